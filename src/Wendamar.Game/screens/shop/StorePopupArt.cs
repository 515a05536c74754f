namespace Wendamar;

/// <summary>The sound that the shop's entrance calls for.</summary>
sealed class StorePopupArt : Component
{
    public AudioClip InSound => Sounds.ShopIn;

    public void PlayInSound() => GameSoundEffects.Instance.PlayOverlapping(InSound);
}
