/*
 * Fills its panel with cells made from the page dictionaries and plays the entrance as one timed
 * sequence. OnEnter hooks up the button, spawns a cell for each page of a known type and starts
 * the reveal. The continue button pops the state and then calls onComplete. The handles of loaded
 * pictures are collected on the way and released on dispose, so the pictures stay loaded while the
 * cells show them.
 */
namespace Zolt.Game;

/// <summary>The pages of a tutorial, which slide in one after another over the screen.</summary>
public sealed class State_TutorialInfoDump(OnboardingManager.OnboardingData.InfoData data, Action? onComplete)
    : State_UI<Panel_TutorialInfoDump>
{
    private const float AppearSeconds = 0.25f;
    private const float PagesAt = 1.4f;
    private const float PageInterval = 0.25f;

    private static readonly Vector2 s_OffScreen = new(-1500, 0);

    private readonly AssetManager m_Assets = GameServices.AssetManager;
    private readonly List<AssetHandle> m_LoadedAssets = new(4);

    public Cell_Tutorial SpawnImage(Dictionary<string, string> page)
    {
        var (picture, handle) = m_Assets.LoadAssetSync<Sprite>("Sprite/" + page.GetString("image_path"));
        // A null handle is left out, so OnDispose has only real ones to release.
        if (handle != null)
        {
            m_LoadedAssets.Add(handle);
        }

        var cell = m_Panel.SpawnImage();
        cell.SetStartPosition(s_OffScreen);
        cell.SetPicture(picture);
        cell.SetText(page.GetString("top_text"), page.GetString("bottom_text"));
        cell.UpdateHeight();
        return cell;
    }

    public Cell_Tutorial SpawnStat(Dictionary<string, string> page)
    {
        var cell = m_Panel.SpawnStat();
        cell.SetStartPosition(s_OffScreen);
        cell.SetText(page.GetString("title"), page.GetString("body"));
        cell.SetStat(page.GetString("stat"));
        return cell;
    }

    public void OnContinuePressed()
    {
        // Pops before the callback, which may itself push the overlays of a chained step.
        StateMachine.Pop(this);
        onComplete?.Invoke();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetButton(OnContinuePressed);
        m_Panel.SetTitle(data.Title);
        // OfType drops the nulls that SpawnPage gives for unknown types, so such a page takes no
        // slot in the timing.
        Reveal([.. data.Data.Select(SpawnPage).OfType<Cell_Tutorial>()]);
        m_Panel.UpdateScrolling();
    }

    protected override void OnDispose(bool fromFinalise)
    {
        base.OnDispose(fromFinalise);
        m_LoadedAssets.ForEach(m_Assets.Release);
        // Clearing the list keeps a repeated dispose from releasing the same handles twice.
        m_LoadedAssets.Clear();
    }

    private Cell_Tutorial? SpawnPage(Dictionary<string, string> page) => page.GetString("type") switch
    {
        "Image" => SpawnImage(page),
        "Stat" => SpawnStat(page),
        _ => null,
    };

    /// <summary>
    /// The button waits for the pages. With five cells, MoveToPosition gets 0, 0.25, 0.5, 0.75 and
    /// 1 at the 1.4 second mark, and the button grows at 1.4 + 0.6 + 5 × 0.25 = 3.25 seconds.
    /// </summary>
    private void Reveal(List<Cell_Tutorial> cells) => new Sequence(m_Panel)
        .Insert(0.6f, m_Panel.ImgBg.TweenAlpha(1, AppearSeconds))
        .Insert(0.9f, m_Panel.TxtTitle.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack))
        .InsertCallback(PagesAt, () => cells.ForEach(cell => cell.MoveToPosition(cells.IndexOf(cell) * PageInterval)))
        .Insert(PagesAt + 0.6f + cells.Count * PageInterval, m_Panel.BtnContinue.TweenScale(1, AppearSeconds).WithEase(Ease.OutBack));
}
