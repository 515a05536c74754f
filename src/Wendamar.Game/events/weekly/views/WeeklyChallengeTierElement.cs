namespace Wendamar;

/// <summary>One tier in the column: passed, current or still locked.</summary>
sealed partial class WeeklyChallengeTierElement : Component
{
    public Node lockedGo = null!;
    public Node currentGo = null!;
    public Node openGo = null!;
    public UIGifts m_rewardElement = null!;

    Text m_numText = null!;
    Text m_numTextCurrent = null!;
    Node numBg = null!;
    Node numBgCurrent = null!;
    Node lockerStackTopGo = null!;
    Node lockerStackMiddleGo = null!;
    Node lockerStackBottomGo = null!;
    WDDataCenter.Gifts.Gift _gift = default!;

    /// <param name="count">This tier's index.</param>
    /// <param name="amount">How many tiers there are.</param>
    public void UpdateUI(WDDataCenter.Gifts.Gift gift, int count, int current, int amount)
    {
        _gift = gift;
        m_numText.Value = m_numTextCurrent.Value = $"{count + 1}";
        lockerStackBottomGo.Active = count == 0;
        lockerStackMiddleGo.Active = count > 0 && count < amount - 1;
        lockerStackTopGo.Active = count == amount - 1;
        UpdateCurrent(count, current);
    }

    public void UpdateCurrent(int count, int current)
    {
        lockedGo.Active = current < count;
        currentGo.Active = numBgCurrent.Active = count == current;
        openGo.Active = count < current;
        numBg.Active = count != current;
        m_rewardElement.Node.Active = count >= current;

        // Drawn anew each time, since a gift of double items shows the item of the challenge that runs now.
        m_rewardElement.UpdateGift(_gift);
    }
}
