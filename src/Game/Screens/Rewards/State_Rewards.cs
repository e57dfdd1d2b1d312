namespace Zolt.Game;

/// <summary>Reveals granted rewards: each container is a chest to tap open, whose rewards then come out one at a time.</summary>
public sealed partial class State_Rewards : State_UIWithStateMachineWithMesh<Panel_Rewards, Panel_RewardsMeshes>
{
    private readonly List<RewardDataContainer> m_Containers;
    private readonly Dictionary<RewardData, (int Before, int After)> m_Balances;
    private readonly Action? m_OnFinished;
    private readonly string? m_Title;
    private Reward_Chest? m_Container;
    private Reward_Base? m_CurrentReward;
    private int m_ContainerIndex;
    private int m_RewardIndex;
    private bool m_IsChest;

    /// <param name="onFinished">Must remove this state. Without it, the state removes itself.</param>
    public State_Rewards(List<RewardDataContainer> containers, Action? onFinished, string? title)
    {
        (m_Containers, m_OnFinished, m_Title) = (containers, onFinished, title);
        m_Balances = RevealBalances.InOrderShown(containers.SelectMany(container => container.Data));
    }

    /// <summary>Containers are opened first, then one more chest with all the loose rewards.</summary>
    public State_Rewards(List<RewardData>? rewards, Action? onFinished, string? title) : this(Pack(rewards ?? []), onFinished, title)
    {
    }

    /// <summary>A sample, for looking at the screen.</summary>
    public State_Rewards(Action? onFinished)
        : this(Pack([new RewardData("skin", "blue_avocado_toro", 1, eRarity.Uncommon)]), onFinished, "")
    {
    }

    private List<RewardData> Rewards => m_Containers.ElementAtOrDefault(m_ContainerIndex)?.Data ?? [];

    protected override void OnEnter()
    {
        base.OnEnter();
        var source = m_Containers.FirstOrDefault()?.Source ?? RewardData.UnknownSource;
        GameServices.Analytics.CustomEvent("reward_screen_shown", "source", source);
        if (!string.IsNullOrEmpty(m_Title))
        {
            m_Panel.SetTitle(m_Title);
        }

        if (TrySpawnContainer())
        {
            m_Panel.SetupButton(OnNextPressed);
        }
        else
        {
            // Not from inside the push, which whoever made this state has yet to return from.
            Tween.After(0, Finish).WithTarget(m_Panel);
        }
    }

    private static List<RewardDataContainer> Pack(List<RewardData> rewards)
    {
        List<RewardDataContainer> containers = [.. rewards.OfType<RewardDataContainer>()];
        var loose = rewards.FindAll(reward => reward is not RewardDataContainer);
        if (loose.Count > 0)
        {
            containers.Add(new RewardDataContainer(loose, "chest", "common", eRarity.Rare));
        }

        return containers;
    }

    private void OnNextPressed()
    {
        if (m_IsChest)
        {
            OpenChest();
        }
        else if (m_Container?.Complete() != false && m_CurrentReward?.Complete() != false)
        {
            // Only when nothing was moving: a tap during an animation just skips to its end.
            Advance();
        }
    }

    private void OpenChest()
    {
        GameServices.Analytics.CustomEvent("button_reward_chest_open");
        m_IsChest = false;
        Haptics.VibratePop();
        m_Container?.MoveToOpen(ShowNextReward);
        GameServices.SFXManager.PlaySound("ChestOpen_1");
    }

    private void Advance()
    {
        if (++m_RewardIndex < Rewards.Count)
        {
            GameServices.Analytics.CustomEvent("button_reward_next_reward");
            m_Container?.Bump();
            ShowNextReward();
            return;
        }

        m_ContainerIndex++;
        if (!TrySpawnContainer())
        {
            Finish();
        }
    }

    private void Finish()
    {
        GameServices.Analytics.CustomEvent("button_reward_continue");
        GameServices.PipTracker.PipStatusCheck(PipTracker.ESection.all);
        if (m_OnFinished != null)
        {
            m_OnFinished();
        }
        else
        {
            StateMachine.Pop(this);
        }
    }

    /// <summary>Brings in the chest of the next container that holds anything.</summary>
    private bool TrySpawnContainer()
    {
        while (m_ContainerIndex < m_Containers.Count && Rewards.Count == 0)
        {
            m_ContainerIndex++;
        }

        if (m_ContainerIndex >= m_Containers.Count)
        {
            return false;
        }

        m_Container?.Destroy();
        StopReward();
        (m_RewardIndex, m_IsChest) = (0, true);
        m_Panel.SetCounter("");
        m_Panel.SetButtonText("Tap to Open");

        // The hint waits for the chest to land; a tap that opens the chest before then leaves it out.
        m_Panel.ShowButtonText(false);
        m_Container = SpawnChest(GameBooter.Instance.Chests.GetChest(m_Containers[m_ContainerIndex].Id));
        GameServices.SFXManager.PlaySound("UI_Swish");
        Haptics.VibratePop();
        return true;
    }

    private Reward_Chest SpawnChest(ChestScriptable.ChestDisplay? display)
    {
        var chest = m_MeshPanel.SpawnChest(0);
        if (display != null)
        {
            chest.SetSprites(display.Open, display.Closed);
            chest.Set3DChest(display.Chest);
            chest.SetLight(display.SecondaryColour);
        }

        chest.Reset();
        chest.Enter(() => m_Panel.ShowButtonText(m_IsChest));
        return chest;
    }

    private void ShowNextReward()
    {
        StopReward();
        var reward = Rewards[m_RewardIndex];
        GameServices.PipTracker.AddItem(reward.Id, reward.Type);
        SpawnDisplay(reward);
        GameServices.SFXManager.PlaySound("Win_Sound");
        m_Panel.SetCounter($"{m_RewardIndex + 1}/{Rewards.Count}");
        m_Panel.SetButtonText("Tap to Continue");
        m_Panel.ShowButtonText(true);
    }

    private void StopReward()
    {
        m_CurrentReward?.Exit(m_CurrentReward.Destroy);
        m_CurrentReward = null;
    }
}
