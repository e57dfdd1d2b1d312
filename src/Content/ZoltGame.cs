namespace Zolt.Content;

/// <summary>The way into the game for any host.</summary>
public static class ZoltGame
{
    /// <summary>Call once the engine has started.</summary>
    public static void Start()
    {
        GameCatalogue.Register();
        Sounds.Register();
        CharacterAnimation.Register();
        PanelTemplates.Register();
        Assets.RegisterTemplate(CameraManager.TemplateKey, () => new CameraManager());
        Scene.Add(new Node("Boot").With(new Entrypoint()));
    }
}
