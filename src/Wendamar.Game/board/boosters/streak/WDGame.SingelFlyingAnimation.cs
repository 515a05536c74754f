namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>One spark's flight from a played card to its bulb, which is counted from 1.</summary>
    sealed class SingelFlyingAnimation(
        Cache<StreakAnimationArt>.CachedItem art,
        StreakBonus meter,
        Vector3 _fromPos,
        int _to_stage,
        Func<bool> _updateStage)
    {
        public bool OnAir { get; private set; }

        /// <summary>The streak has changed meanwhile, so the landing lights nothing.</summary>
        public bool IgnoreAllAnimationAfterFlying { get; set; }

        public IEnumerator PlayAndRelease()
        {
            OnAir = true;
            art.Item.Node.Position = _fromPos;
            yield return art.Item.AnimateStreakFlying(meter.GetStagePosition(_to_stage));
            OnAir = false;
            if (_updateStage() && !IgnoreAllAnimationAfterFlying)
            {
                meter.UpdateStreak(_to_stage);
                yield return art.Item.AnimateAfterFlying();
            }
            art.Release();
        }
    }
}
