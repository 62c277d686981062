/*
 * Holds the sounds and speakers that the pieces share, and publishes itself on creation so that
 * they can look it up. Success and failure play on one speaker, while wall and disc hits use the
 * speaker of the shot, whose volume _ball_disc sets from the striker's speed.
 */
namespace Homeground.Game.Carrom.Shots;

/// <summary>The sounds of a carrom board or a golf course.</summary>
public sealed class _Sound_cntrol : Component
{
    public static _Sound_cntrol? instance => Published.Find<_Sound_cntrol>();

    public required Sound Coin_Coin_Collision { get; init; }
    public required Sound Coin_wall_Collision { get; init; }
    public required Sound PockecSound { get; init; }
    public required Sound FaultSound { get; init; }

    /// <summary>Plays the shot, at a volume that follows the striker's speed.</summary>
    public required Speaker CollisionAudioSource { get; init; }

    public required Speaker pockingSoundAudioSource { get; init; }
    public required Speaker ResultAudioSource { get; init; }

    public void PlaySuccessSound() => Play(pockingSoundAudioSource, PockecSound);

    public void PlayFailedSound() => Play(pockingSoundAudioSource, FaultSound);

    public void PlayWallHitSound() => CollisionAudioSource.PlayOnce(Coin_wall_Collision);

    public void PlayBallHitSound() => Play(CollisionAudioSource, Coin_Coin_Collision);

    protected override void OnCreate() => Publish();

    /// <summary>
    /// The sound must be assigned before Play starts the speaker, and it stays assigned afterwards.
    /// </summary>
    private static void Play(Speaker speaker, Sound sound)
    {
        speaker.Sound = sound;
        speaker.Play();
    }
}
