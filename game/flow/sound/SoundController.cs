/*
 * Plays each effect by picking a clip from the resources and passing it to OneShot. The sound
 * setting is not checked for each clip; UpdateVolumes applies it to both sources, when this
 * component is enabled and when the setting changes.
 */
namespace Whiskerline.Game;

/// <summary>The game's one sound player: a source for the music, one for the effects, and a call for each.</summary>
public sealed class SoundController : SingletonMono<SoundController>
{
    public SoundResources resources = new();
    public AudioSource? musicSource;
    public AudioSource? clipSource;

    public void PlayBtnTap() => OneShot(resources.btnTap);
    public void PlayBuy() => OneShot(resources.buy);
    public void PlayWinScreen() => OneShot(resources.winScreen);
    public void PlayCutRope() => OneShot(resources.cutRope);
    public void PlayDogEatCat() => OneShot(resources.dogEatCat);
    public void PlayDoorFirework() => OneShot(resources.reachDoorFireworks);
    public void PlayBombExplode() => OneShot(resources.bombExplode);
    public void PlayLevelFail() => OneShot(resources.failLevel);
    public void PlayDrown() => OneShot(resources.entityDrown);
    public void PlayFired() => OneShot(resources.fired);
    public void PlayFistPunch() => OneShot(resources.fistPunched);
    public void PlaySpring() => OneShot(resources.springSpring);
    public void PlayPipeIn() => OneShot(resources.getInPipe);
    public void PlayPipeOut() => OneShot(resources.getOutPipe);
    public void PlayLandOnGround() => OneShot(resources.entityLand);
    public void PlayBarrelExplode() => OneShot(resources.barrelExplode);
    public void PlayRocketExplode() => OneShot(resources.rocketExplode);
    public void PlayLeverActivate() => OneShot(resources.leverActivate);
    public void PlayCageBreak() => OneShot(resources.cageBreak);
    public void PlayPlatformExplode() => OneShot(resources.platformExplode);
    public void PlayVaseBreak() => OneShot(resources.vaseBreak);
    public void PlaySkateboardCrash() => OneShot(resources.skateboardCrash);
    public void PlayCannonBallBreak() => OneShot(resources.cannonBallBreak);
    public void PlayGetCatGift() => OneShot(resources.getCatGift);
    public void PLayWaterBallExplode() => OneShot(resources.waterBallExplode);

    /// <summary>
    /// Anything that is not a Cat gets the dog's sound.
    /// </summary>
    public void PlayStun(LivingEntity entity) => OneShot(entity is Cat ? resources.stunCat : resources.stunDog);

    /// <summary>
    /// A missing clip or source means silence, not an error, so an entry in the resources may stay
    /// empty.
    /// </summary>
    public void OneShot(AudioClip? clip)
    {
        if (clip is not null)
            clipSource?.PlayOneShot(clip);
    }

    /// <summary>Switches both sources on or off with the sound setting.</summary>
    public void UpdateVolumes()
    {
        musicSource?.Enabled = GameSettings.Sound;
        clipSource?.Enabled = GameSettings.Sound;
    }

    /// <summary>
    /// Call this after the new setting is stored, since it reads GameSettings.Sound.
    /// </summary>
    public void OnSoundSettingsChanged()
    {
        // The sources are switched first, so that the tap confirming "on" finds its source
        // enabled; switching off stays silent.
        UpdateVolumes();
        if (GameSettings.Sound)
            PlayBtnTap();
    }

    /// <summary>
    /// Brings the sources into line with the stored setting before this component is used, and
    /// again each time it is re-enabled.
    /// </summary>
    protected override void OnEnable() => UpdateVolumes();
}
