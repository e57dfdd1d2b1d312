/*
 * Shows a picture inside a button, with the logo in place until SetImage loads another. The asset
 * handle from that load is kept, and released when the widget is destroyed.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A pop-up's picture, which may be pressed.</summary>
public sealed class PopUp_Image : PopUp
{
    private readonly PexoImage m_Image;
    private readonly PexoButton m_ImgButton;
    private AssetHandle? m_ImageHandle;

    public PopUp_Image(PexoText title) : base(title)
    {
        this.Height(480).Add(m_ImgButton = Pressable("Image", m_Image = Picture(Art.Get("logo"))));
        // A picture without an action has its button disabled, and must not look greyed out for
        // it.
        m_ImgButton.GreysWhenDisabled = false;
    }

    public void SetImage(string? uri)
    {
        if (uri != null)
        {
            (var sprite, m_ImageHandle) = GameServices.AssetManager.LoadAssetSync<Sprite>(uri);
            // A load that yields no sprite leaves the present picture in place.
            m_Image.Sprite = sprite ?? m_Image.Sprite;
        }
    }

    public void AddImageAction(Action action) => m_ImgButton.AddAction(action);

    public void ButtonEnable(bool enable) => m_ImgButton.Interactable = enable;

    protected override void OnDestroyed() => GameServices.AssetManager.Release(m_ImageHandle);
}
