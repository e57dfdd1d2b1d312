/*
 * Fills the widgets that the constructor laid out and slides the row into view. Show sets the
 * runner's details and enters last, so a caller that also wants a place or an outcome sets them
 * before it, and the layout is rebuilt with them in place. Points and pass stamp share the right
 * end of the row, and ShowOutcome keeps just one of them visible.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>A runner's row in a list: face, name, power and gear, and after a race the place and what it earned.</summary>
public sealed partial class Cell_Player : Widget
{
    private const float PointsWidth = 220;
    private const float PassFailWidth = 96;

    private static readonly Color s_Green = new(0.2f, 0.92f, 0.43f);
    private static readonly Color s_Red = new(0.92f, 0.25f, 0.2f);

    /// <summary>Fills in a runner, who may be the player, and slides in with a sound.</summary>
    public void Show(string id, string displayName, Sprite? icon, Gear gear, int power)
    {
        Name = displayName;
        // The signed-in user's own row reads "You" on a yellow plate, whatever display name was
        // passed in.
        if (id == GameServices.GameBackend.PlayerData().UserUUID)
        {
            Name = "You";
            SetYou();
        }

        SetName(Name);
        SetImage(icon);
        SetGear(gear, GameBooter.Instance.Rarity);
        SetPower(power.ToString(CultureInfo.InvariantCulture));
        Enter();
        GameServices.SFXManager.PlaySound("FoundPlayer");
    }

    public void SetImage(Sprite? icon) => m_ImgPlayer.Sprite = icon;

    public void SetName(string name) => m_TxtName.Text = name;

    public void SetYou() => m_ImgBackground.Sprite = Shapes.Tile(Tone.Yellow);

    public void SetPower(string power) => m_TxtPower.Text = power;

    public void SetGear(Gear gear, RarityScriptable rarityData)
    {
        // A runner without gear has no definition: the gear cell is hidden, and its old contents
        // are left untouched.
        m_GearUI.Active = gear.Definition != null;
        if (gear.Definition is { } definition)
        {
            var colours = rarityData.GetColour(definition.Rarity);
            m_GearUI.SetIcon(definition.PresentationAsset()?.Icon);
            m_GearUI.SetLevel(gear.Level);
            m_GearUI.SetRarity(colours.Primary, colours.Secondary);
        }
    }

    /// <summary>The winner's index is 0.</summary>
    public void SetPosition(int index)
    {
        m_Position.Initialise(index);
        m_Position.Active = true;
    }

    public void SetPoints(string points, int pointVal)
    {
        m_TxtPoints.Text = points;
        // The sign picks the colour: 30 is green, -10 is red and 0 is white. The text is passed
        // separately and is not checked against the value.
        m_TxtPoints.Color = pointVal > 0 ? s_Green : pointVal < 0 ? s_Red : Color.White;
        ShowOutcome(m_Points, PointsWidth);
    }

    public void SetPassFail(bool pass)
    {
        m_PassFail.Sprite = Art.Get(pass ? "stamp_pass" : "stamp_fail");
        ShowOutcome(m_PassFail, PassFailWidth);
    }

    public void Enter()
    {
        // A row that was only just added may not have been measured yet, and the next line needs
        // its width.
        RebuildLayout();
        // The resting X is 0, so a row 900 wide starts at -860 and slides right. Only the inner
        // group moves; the row keeps its slot in the list.
        m_Mover.LocalPosition = m_Mover.LocalPosition with { X = 40 - m_Mover.Size.X };
        m_Mover.TweenLocalX(0, 0.4f).WithEase(Ease.OutSine);
    }

    private void ShowOutcome(Widget outcome, float width)
    {
        (m_Points.Active, m_PassFail.Active) = (outcome == m_Points, outcome == m_PassFail);
        // Pulls in the right edge of the info by the outcome's width, so that the name and gear do
        // not run beneath it.
        m_Info.OffsetMax = m_Info.OffsetMax with { X = -width };
    }
}
