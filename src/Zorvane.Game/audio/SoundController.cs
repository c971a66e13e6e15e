using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

/// <summary>The game's one place for sound effects: one operation per game event, each playing one clip once.</summary>
public sealed class SoundController : Component
{
    public AudioSource BGSounds = null!;
    public AudioSource SFX = null!;
    public AudioSource Crowd = null!;

    /// <summary>The crowd's murmur looping under the bout; it falls silent with the music after a win.</summary>
    public AudioSource CrowdAmbience = null!;
    public AudioSource falling = null!;
    public static SoundController? Instance;
    public AudioClip[] Kicks = [];
    public AudioClip[] Punches = [];
    public AudioClip[] Hit = [];
    public AudioClip MatchStartBell = null!;
    public AudioClip GameOver = null!;
    public AudioClip fallingSound = null!;
    public AudioClip GameWin = null!;
    public AudioClip CoinsPick = null!;
    public AudioClip healthUpgrade_sound = null!;
    public AudioClip powerUpgrade_sound = null!;
    public AudioClip cardselection_sound = null!;

    protected override void OnCreate()
    {
        if (Instance is null || !Instance.Owner.IsAlive)
            Instance = this;
    }

    public void PlayMatchStart()
    {
        if (SFX is null)
            return;
        PlayOnce(SFX, MatchStartBell, 0.5f);
    }

    public void OnGameOver()
    {
        if (Crowd is null)
            return;
        PlayOnce(Crowd, GameOver, 0.7f);
    }

    public void OnGameWin()
    {
        if (Crowd is null)
            return;
        PlayOnce(Crowd, GameWin, 0.6f);
        StartSequence(_lerpThesound(Crowd));
    }

    public void OnGroudHitSound() => PlayOnce(falling, fallingSound, 0.5f);

    public void PunchSoundEffect() => PlayOnce(SFX, Pick(Punches), null);

    public void KickHitSoundEffect() => PlayOnce(SFX, Pick(Kicks), null);

    public void HitSoundEffect() => PlayOnce(SFX, Pick(Hit), null);

    public void CoinsSoundEffect() => PlayOnce(SFX, CoinsPick, null);

    public void HealhtUpgrade() => PlayOnce(SFX, healthUpgrade_sound, null);

    public void PowertUpgrade() => PlayOnce(SFX, powerUpgrade_sound, null);

    public void CardSelection() => PlayOnce(SFX, cardselection_sound, null);

    private AudioClip Pick(AudioClip[] pool) => pool[Random.Range(0, pool.Length)];

    private static void PlayOnce(AudioSource source, AudioClip clip, float? volume)
    {
        source.Clip = clip;
        if (volume is float v)
            source.Volume = v;
        source.Play();
        source.Loop = false;
    }

    /// <summary>After a win: let the cheer ring, then fade the crowd, its murmur and the music to silence over two seconds.</summary>
    private IEnumerator<Wait> _lerpThesound(AudioSource source)
    {
        yield return Wait.For(1.7f);
        float t = 0f;
        float start = source.Volume;
        while (t < 2f)
        {
            float k = Math.Clamp(t * 0.5f, 0f, 1f);
            source.Volume = start + (0f - start) * k;
            BGSounds.Volume = BGSounds.Volume + (0f - BGSounds.Volume) * k;
            if (CrowdAmbience is not null)
                CrowdAmbience.Volume = CrowdAmbience.Volume + (0f - CrowdAmbience.Volume) * k;
            t += Time.DeltaTime;
            yield return Wait.Frame;
        }
        source.Volume = 0f;
        BGSounds.Volume = 0f;
        // Stopped, not only muted: the device then mixes no loop that no one can hear.
        CrowdAmbience?.Stop();
    }
}
