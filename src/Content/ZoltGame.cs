namespace Zolt.Content;

/// <summary>The way into the game for any host.</summary>
public static class ZoltGame
{
    /// <summary>Pays for the first use of the slow libraries on other threads, while the host opens its window.</summary>
    public static void WarmUp()
    {
        BackgroundWork.Run(Art.WarmUp).Forget();
        BackgroundWork.Run(Configuration.WarmUp).Forget();
        BackgroundWork.Run(LuaInterpreter.WarmUp).Forget();
    }

    /// <summary>Done once the models that the game builds ahead of their first use are built.</summary>
    public static Task ModelsBuiltAhead => Models.Built;

    /// <summary>Call once the engine has started.</summary>
    public static void Start()
    {
        GameCatalogue.Register();
        Sounds.Register();
        CharacterAnimation.Register();
        PanelTemplates.Register();
        Assets.RegisterTemplate(CameraManager.TemplateKey, RaceCameras.Create);
        Scene.Add(new Node("Boot").With(new Entrypoint()));
    }
}
