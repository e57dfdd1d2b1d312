/*
 * Shows the state of a runner's gear on one ring, which serves in turn as gauge for the boost, the
 * charge or the unlocking. Initialise must come first, since it sets the limits and adds the pips
 * that the update methods work on. RefreshGearUI chooses colours and effects from the stored
 * state, while the update methods move the ring through UpdateUIMeter. Whether the gear is locked
 * or runs on charges decides which of them may do so.
 */
namespace Zolt.Game;

/// <summary>The gear dial: what is left of a boost, its charge or its unlocking, its uses, and whether it helps or hinders.</summary>
public sealed partial class GearUI : Widget
{
    /// <summary>In place of a number of uses or charges.</summary>
    public const int None = -1;
    public const string NoStat = "none";

    /// <summary>
    /// In the order of their index, which UpdateUses relies on to tell the spent pips from the
    /// rest.
    /// </summary>
    private readonly List<GearPip> m_UsesPips = new(8);
    private readonly List<Widget> m_ChargePips = new(4);
    private bool m_GearActive;
    private bool m_IsUnlocked = true;
    private int m_CurrentUses;
    private int m_MaxUses;
    private int m_MaxCharges;
    private string m_NegativeType = NoStat;
    private string m_LastType = NoStat;

    private bool IsChargeGear => m_MaxCharges > 0;

    /// <param name="negativeType">The stat on which the gear slows its runner, in the case that the paths use.</param>
    public void Initialise(int uses, bool unlockGear, int charges, Sprite? gearIcon, string negativeType)
    {
        (m_CurrentUses, m_MaxUses, m_MaxCharges, m_NegativeType) = (uses, uses, charges, negativeType);
        m_GearIcon.Sprite = gearIcon;
        for (var i = 0; i < charges; i++)
        {
            m_ChargePips.Add(m_Charge.Add(ChargePip()));
        }

        for (var i = 0; i < uses; i++)
        {
            AddUsesPip(i);
        }

        m_Speedo.Active = uses < 1;
        SetUnlocked(!unlockGear);
        RefreshGearUI();
    }

    public void SetUsesText() => m_TxtUses.Text = m_MaxUses == None ? "" : $"{m_CurrentUses}/{m_MaxUses}";

    public void UpdateGearState(bool state)
    {
        m_GearActive = state;
        RefreshGearUI();
    }

    public void UpdateCurrentType(string stat)
    {
        if (stat != m_LastType)
        {
            m_LastType = stat;
            RefreshGearUI();
        }
    }

    /// <summary>
    /// The first case that fits wins: idle, then a stat that the gear slows, then charging, then
    /// locked, then a plain boost. An idle gear also empties the ring and hides the effects.
    /// </summary>
    public void RefreshGearUI()
    {
        m_GlowEffect.Active = m_GearActive;
        if (!m_GearActive)
        {
            m_ImgFill.Color = s_FillNeutralColour;
            UpdateUIMeter(0);
            m_BubbleEffect.Active = m_Charge.Active = m_ChevronEffect.Active = false;
        }
        else if (m_LastType == m_NegativeType)
        {
            ShowChevron(s_FillNegativeColour, direction: -1);
        }
        else if (IsChargeGear)
        {
            ShowChevron(s_FillChargeColour, direction: 1);
        }
        else if (!m_IsUnlocked)
        {
            m_ImgFill.Color = s_FillUnlockColour;
        }
        else
        {
            (m_ImgFill.Color, m_BubbleEffect.Active, m_ChevronEffect.Active) = (s_FillActiveColour, true, false);
        }
    }

    public void UpdateUses(int uses)
    {
        // The runner reports this in every frame.
        if (uses == m_CurrentUses)
        {
            return;
        }

        m_CurrentUses = uses;
        SetUsesText();
        for (var i = 0; i < m_UsesPips.Count; i++)
        {
            // Pips are spent from index 0 up. With 3 pips and 1 use left, 0 and 1 are below 3 - 1
            // and turn grey, and 2 stays out.
            if (i < m_UsesPips.Count - uses)
            {
                m_UsesPips[i].TweenToPos(PipInactivePos);
                m_UsesPips[i].SetFillColour(s_PipSpentColour);
            }
            else
            {
                m_UsesPips[i].SetPosition(PipActivePos);
            }
        }
    }

    /// <summary>The whole part counts the steps that are complete. Below 0 there is no charge to show.</summary>
    public void UpdateCharges(float chargeLevel)
    {
        if (chargeLevel < 0)
        {
            return;
        }

        // At 2.25 of 3 charges the ring shows 0.25 and two pips are lit. At 3 the remainder would
        // be 0 and the ring would look empty, so a full charge is set to 1.
        UpdateUIMeter(chargeLevel >= m_MaxCharges ? 1 : chargeLevel % 1);
        m_Charge.Active = m_ChevronEffect.Active = true;
        for (var i = 0; i < m_ChargePips.Count; i++)
        {
            m_ChargePips[i].Active = i < (int)chargeLevel;
        }
    }

    public void UpdateUIMeter(float percent) => m_ImgFill.FillAmount = SpeedoFillAmount * percent;

    /// <summary>The share of the boost that has been used; -1 when it has no end.</summary>
    public void UpdateDurationGuage(float value)
    {
        // A locked gear and a charge gear use the ring for their own progress, which this would
        // overwrite. Otherwise 0.25 used leaves the ring at 0.75.
        if (m_IsUnlocked && !IsChargeGear)
        {
            UpdateUIMeter(value == None ? 1 : 1 - value);
        }
    }

    public void UpdateUnlockGuage(float percent)
    {
        if (percent < 0 || m_IsUnlocked)
        {
            return;
        }

        UpdateUIMeter(percent);
        // Reaching 1 unlocks the gear, after which the check above turns further calls away and
        // the ring is free for the boost.
        if (percent >= 1)
        {
            m_ImgFill.Color = s_FillActiveColour;
            SetUnlocked(true);
        }
    }

    /// <summary>
    /// The lock and the count share the bottom of the dial, so one is hidden whenever the other is
    /// shown.
    /// </summary>
    private void SetUnlocked(bool unlocked)
    {
        m_IsUnlocked = m_TxtUses.Active = m_Uses.Active = unlocked;
        m_Unlock.Active = !unlocked;
        SetUsesText();
    }

    private void ShowChevron(Color fill, float direction) =>
        (m_ImgFill.Color, m_ChevronEffect.Active, m_ChevronEffect.LocalScale) = (fill, true, new Vector3(direction, 1, 1));

    private void AddUsesPip(int index)
    {
        // Three uses give -22, -88.6 and -155.2 degrees. Max keeps a single use from dividing by
        // zero; its pip stays at -22.
        var pip = m_Uses.Add(new GearPip().Named($"{index}").Turned(PipStartOffset - index * PipSpan / Math.Max(m_MaxUses - 1, 1)));
        pip.SetFillColour(IsChargeGear ? s_FillChargeColour : s_FillActiveColour);
        pip.SetPosition(PipActivePos);
        m_UsesPips.Add(pip);
    }
}
