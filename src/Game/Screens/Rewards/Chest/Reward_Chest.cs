namespace Zolt.Game;

/// <summary>The chest on the reward screen: a 3D model if it has one, or else a closed and an open picture.</summary>
public sealed partial class Reward_Chest : AnimatedDisplay
{
    private const float OpensAt = 0.55f;
    private const float OpenY = -240;

    /// <summary>When the entering chest first touches down, a little into its bounce.</summary>
    private const float LandsAt = 0.85f;

    private Sprite? m_ChestClosed;
    private Sprite? m_ChestOpen;
    private bool m_Is3D;

    public void SetSprites(Sprite? open, Sprite? closed)
    {
        (m_ChestOpen, m_ChestClosed) = (open, closed);
        Show3D(false);
    }

    public void Set3DChest(Func<ChestController>? chest)
    {
        if (chest != null)
        {
            Show3D(true);
            m_3DChest.LoadChest(chest);
        }
    }

    /// <summary>Colours the glow around the chest, and its sparkles.</summary>
    public void SetLight(Color colour) => m_Glow.Color = colour;

    public void Reset()
    {
        m_ImgChest.Sprite = m_ChestClosed;
        m_3DChest.QuickClose();
    }

    /// <summary>The chest leaps in from below and bounces to rest; <paramref name="onLanded"/> runs as it touches down.</summary>
    public void Enter(Action onLanded)
    {
        m_ImgChest.Alpha = 0;
        m_Light.LocalScale = m_Moveable.LocalScale = Vector3.Zero;
        m_Moveable.AnchoredPosition = new Vector2(0, -360);
        var entrance = new Sequence()
            .Insert(0, m_Light.TweenScale(1, 0.75f))
            .Insert(0.35f, m_ImgChest.TweenAlpha(1, 0.35f).WithEase(Ease.OutSine))
            .Insert(0.35f, m_Moveable.TweenScale(0.85f, 0.25f).WithEase(Ease.OutSine))
            .Insert(0.35f, m_Moveable.TweenAnchoredY(160, 0.3f).WithEase(Ease.OutSine))
            .Insert(0.65f, m_Moveable.TweenScale(1, 0.25f).WithEase(Ease.OutSine))
            .Insert(0.75f, m_Moveable.TweenAnchoredY(0, 0.25f).WithEase(Ease.OutBounce))
            .InsertCallback(LandsAt, onLanded);
        Play(entrance, null);
    }

    /// <summary>The chest sinks to make room for its rewards, rattling harder and harder, and bursts open.</summary>
    public void MoveToOpen(Action? onComplete)
    {
        Complete();
        var opening = new Sequence()
            .Insert(0, this.TweenLocalY(OpenY, 0.5f))
            .Insert(0, Tween.Value(0, 1, OpensAt, Rattle).WithEase(Ease.Linear))
            .Insert(0, m_Light.TweenScale(0.55f, OpensAt).WithEase(Ease.InSine))
            .InsertCallback(OpensAt, BurstOpen)
            .AppendInterval(m_Is3D ? 0.5f : 0.45f)
            .Insert(OpensAt, m_Light.TweenScale(1.1f, 0.3f).WithEase(Ease.OutBack));
        Play(opening, () =>
        {
            OpenChestSprite();
            onComplete?.Invoke();
        });
    }

    /// <summary>The open chest hiccups, as another reward comes out of it.</summary>
    public void Bump()
    {
        m_Moveable.KillTweens();
        m_Moveable.LocalScale = new Vector3(1.12f, 0.84f, 1);
        m_Moveable.TweenScale(1, 0.35f).WithEase(Ease.OutBack);
        m_Mouth.Add(new SparkleBurst(m_Glow.Color, count: 12, reach: 420));
    }

    public void OpenChestSprite() => m_ImgChest.Sprite = m_ChestOpen;

    public void Open3DChest() => m_3DChest.Open();

    private void Show3D(bool is3D) => (m_Is3D, m_3DChest.Active, m_ImgChest.Active) = (is3D, is3D, !is3D);

    private void Rattle(float progress) => m_Moveable.Angle = 8 * progress * MathF.Sin(progress * 9 * MathF.PI);

    private void BurstOpen()
    {
        if (m_Is3D)
        {
            Open3DChest();
        }
        else
        {
            OpenChestSprite();
        }

        m_Flash.Alpha = 1;
        m_Flash.TweenAlpha(0, 0.4f);
        m_Shine.TweenAlpha(1, 0.3f);
        m_Mouth.Add(new SparkleBurst(m_Glow.Color, count: 36, reach: 700));
    }
}
