namespace Wendamar;

/// <summary>Plays the game's sounds, unless the player has muted them.</summary>
sealed class GameSoundEffects : Component
{
    public static GameSoundEffects Instance => World.Current.Singles.Get<GameSoundEffects>();

    public bool IsMuted => WDPlayerData.Instance.EffectMuted;

    public static void Init()
    {
        var sounds = CommonInitializer.AddSingle<GameSoundEffects>();
        SFXPlayer.CreateDeafultInstance(sounds).Mute(sounds.IsMuted);
    }

    public void Play(AudioClip ac, SFXPlayer.PlayParallel parallel = SFXPlayer.PlayParallel.IGNORE) =>
        SFXPlayer.DefaultInstance.Play(ac, parallel);

    /// <summary>Plays the clip even while it is still sounding from before.</summary>
    public void PlayOverlapping(AudioClip clip) => Play(clip, SFXPlayer.PlayParallel.ALLOW);

    /// <summary>Plays one of the clips. Which one never changes a seeded deal.</summary>
    public void PlayRandom(IReadOnlyList<AudioClip> ac) => Play(ac[World.EffectsRandom.Range(0, ac.Count)]);

    public void PlayClickedBtn() => Play(PBCommon.Instance.ClickedBtn);

    public void Mute(bool flag)
    {
        SFXPlayer.DefaultInstance.Mute(flag);
        WDPlayerData.Instance.EffectMuted.SetValue(flag);
    }

    protected override void OnDisable() => SFXPlayer.DefaultInstance.ClearMemory();
}
