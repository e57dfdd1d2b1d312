using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The picture behind the boot.</summary>
public sealed class TitleScene : Widget
{
    public TitleScene() => this.With(new Backdrop(), Picture(Art.Get("logo")).Sized(960, 540).At(Anchor.Center));
}
