namespace Wendamar;

/// <summary>A collected weekly item on its way from its card to the counter in the top bar.</summary>
sealed class WeeklyCardItemClone : Component
{
    const string IN_ANIM = "In";
    const float duration = 0.8f;

    /// <summary>The larger it is, the less the item swings out over the other half of the board.</summary>
    const float curveStiffness = 3;

    AnimatorHelper _ah = null!;
    Node _body = null!;

    static AudioClip itemCollect => Sounds.WeeklyItemReceived;

    public static WeeklyCardItemClone Build(Node parent) => parent.Spawn<WeeklyCardItemClone>((clone, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD);
        var trail = node.Particles(Effects.Trail with { Duration = duration });
        var sparkles = node.Particles(Effects.Sparkles);
        var body = clone._body = node.Child("body");
        body.Glow(2 * WeeklyCardItem.Size).Faded(0.6f);
        clone._ah = node.Animated();
        clone._ah.State(IN_ANIM)
            .Scale(body, (0, 1), (0.25f, 2, Ease.OutBack), (duration, 1, Ease.In))
            .Turn(body, (0, 0), (0.3f, 22), (0.6f, -14), (duration, 0))
            .Emit(0, sparkles).Emit(0, trail);
    });

    /// <summary>Puts the running challenge's item into the clone.</summary>
    public Image CloneWeeklyItem() =>
        _body.Picture(WeeklyChallengeManager.Instance.GetCurrentChallengeItem()?.LoadItem(), WeeklyCardItem.Size);

    /// <summary>The clone's parent must be the deck, in whose space the curve is laid out.</summary>
    public IEnumerator animateWeeklyFlying(IOnNode EndPos, Node wallet)
    {
        var target = Lifted(EndPos.Node.Position);
        Node.Position = Lifted(Node.Position);
        float swing = WDDataCenter.GameSettings.BoardSize.X / curveStiffness;
        var bend = Lifted(Node.Parent!.ToWorld(new(Node.LocalPosition.X > 0 ? -swing : swing, 0, 0)));
        yield return Actions.Parallel(
            ComponentsAnimator.ActPositionQuadraticBezier(this, bend, target, duration, Actions.Linear),
            _ah.PlayFinity(IN_ANIM));

        wallet.Animated().Play(WeeklyWalletArt.ReceiveAnimation);
        GameSoundEffects.Instance.PlayOverlapping(itemCollect);
    }

    static Vector3 Lifted(Vector3 point) => Helper.OverlapPointOnScreen(point, -1);
}
