namespace Zolt.Common.Tests;

/// <summary>Runs the library's start-up over bare versions of the templates that the game would supply.</summary>
internal static class CommonServices
{
    public static void Start()
    {
        Assets.RegisterTemplate(CameraManager.TemplateKey, () => new CameraManager());
        Assets.RegisterTemplate(UIManager.TemplateKey, () => new UIManager());
        Assets.RegisterTemplate(AudioManager.TemplateKey, () => AudioRig.Create([new("menu", 30)], []));
        GameServiceRegistry.InitializeCommonServices();
    }
}
