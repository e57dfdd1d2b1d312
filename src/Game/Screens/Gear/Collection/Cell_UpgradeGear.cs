/*
 * Adds a lock, a shard progress bar and a "New" mark to the pressable gear cell. Show derives the
 * lock and the bar from the gear, while the "New" mark is controlled separately through SetNew.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A gear with the shards gathered towards its next level.</summary>
public sealed class Cell_UpgradeGear : GearButtonCell<Cell_UpgradeGear>
{
    private const float ProgressRoom = 56;

    private readonly GearProgressBar m_ProgressBar;
    private readonly Widget m_Lock;
    private readonly Widget m_NewDot;

    public Cell_UpgradeGear(float textSize = TextSize.Body) : base(textSize) => m_Btn.With(
        m_Lock = Group(Picture(Shapes.Plate(Tone.Navy)).Faded(0.4f), Padlock()),
        m_ProgressBar = new GearProgressBar().DockBottom(),
        m_NewDot = Pill(Tone.Red, Label("New", TextSize.Tiny), 52).At(Anchor.TopLeft, -Gap.XS, Gap.XS).Hidden());

    public override void Show(Gear gear, RarityScriptable rarity)
    {
        base.Show(gear, rarity);
        m_Lock.Active = !gear.IsOwned;
        // The bar is hidden only when both counts are zero; a gear with 0 of 10 shards still shows
        // an empty one.
        ShowProgress(gear.ShardCount != 0 || gear.ShardCountToNextLevel != 0);
        if (gear.IsAtTopLevel)
        {
            m_ProgressBar.SetMax(gear.ShardCount, 0, "Max");
        }
        else
        {
            SetFill(gear.ShardCount, gear.ShardCountToNextLevel);
        }
    }

    public void ShowProgress(bool show)
    {
        m_ProgressBar.Active = show;
        // Reserves 56 units under the gear for the bar, and gives them back when it is hidden.
        m_Gear.SetBottom(show ? ProgressRoom : 0);
    }

    public void SetFill(int current, int max) => m_ProgressBar.SetFill(current, max);

    public void SetNew(bool isNew) => m_NewDot.Active = isNew;
}
