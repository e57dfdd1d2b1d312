/*
 * Couples a gear picture with a button and a marker for the chosen cell. Show copies the gear's
 * name, icon, colours and level into the cell, and derived cells extend it with their own parts.
 * The button ignores input until SetButton supplies a handler, so a cell without one is only a
 * display.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A <see cref="Cell_Gear"/> that can be pressed and marked as the chosen one.</summary>
public abstract class GearButtonCell<TCell> : Widget where TCell : GearButtonCell<TCell>
{
    private const float MarkerReach = 11;

    protected readonly Cell_Gear m_Gear;
    protected readonly PexoButton m_Btn;
    private readonly PexoImage m_Selected;

    protected GearButtonCell(float textSize)
    {
        m_Gear = new Cell_Gear(textSize);
        // The negative inset lets the marker reach 11 units past the button's edges, so it shows
        // around the gear.
        m_Selected = Picture(Shapes.FlatPill).Tinted(Tone.Yellow.Top).Inset(-MarkerReach).Hidden();
        Add(m_Btn = Pressable("Button", m_Selected, m_Gear));
        m_Btn.IgnoresInput = true;
    }

    public Gear Gear { get; set; } = new(null, 0, 0);

    public Action<TCell>? OnPressed { get; set; }

    public void Initialise(Gear gear) => Gear = gear;

    /// <summary>Takes the gear's name, picture, colours and level.</summary>
    public virtual void Show(Gear gear, RarityScriptable rarity)
    {
        (Name, Gear) = (gear.UniqueName, gear);
        SetIcon(gear.Icon);
        SetRarity(rarity.GetPrimaryColour(gear.Rarity), rarity.GetSecondaryColour(gear.Rarity));
        SetLevel(gear.Level);
    }

    public void SetButton(Action<TCell> onPressed)
    {
        OnPressed = onPressed;
        m_Btn.IgnoresInput = false;
        // The lambda reads OnPressed at press time, so a handler assigned later takes effect. The
        // cast holds only while a derived class names itself as TCell.
        m_Btn.AddAction(() => OnPressed?.Invoke((TCell)this));
    }

    public void SetSelected(bool selected) => m_Selected.Active = selected;

    public void SetRarity(Color primary, Color secondary) => m_Gear.SetRarity(primary, secondary);

    public void SetLevel(int level) => m_Gear.SetLevel(level);

    public void SetIcon(Sprite? sprite) => m_Gear.SetIcon(sprite);

    protected static Widget Padlock() => Icon("icon_lock", 76).CenteredAt(Anchor.TopRight, -44, -48);
}
