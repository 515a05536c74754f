namespace Wendamar;

/// <summary>One item of the weekly challenge on its way to the weekly panel.</summary>
sealed class CollectedWeeklyReward : CollectedThing
{
    Image m_itemIcon = null!;

    public static CollectedWeeklyReward Build(Node parent) => parent.Spawn<CollectedWeeklyReward>((item, node) =>
    {
        var body = node.Child("body");
        body.Glow(130).Faded(0.5f);
        item.m_itemIcon = body.Picture(null, 76);

        item.Animate(body);
        item._ah.State("out").Emit(0, item.AddSparks());
    });

    public IEnumerator Play(Node EndPos) => Fly(EndPos);

    // At each launch, since a pooled item may outlive the challenge that it was made for.
    protected override void OnEnable() => m_itemIcon.Sprite = WeeklyChallengeManager.Instance.GetPortraitSprite();
}
