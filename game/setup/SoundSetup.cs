/*
 * Builds the sound player, with a looping source for music and a second source for effects, and
 * fills its table of effect clips. Compose also points the library's sound-setting hook at the
 * controller. The music clip is not in that table; callers get it from its own property.
 */
namespace Whiskerline.Game;

/// <summary>Composes the sound player and names the recipe of each sound.</summary>
public static class SoundSetup
{
    public static AudioClip Music => AudioClip.Load("music");

    /// <summary>Adds the sound player to the scene being composed.</summary>
    public static SoundController Compose()
    {
        // Looks up the current controller at each call instead of capturing the one made below, so
        // composing again leaves no hook tied to an older player, and a change with no player
        // present does nothing.
        GameHooks.SoundSettingChanged = static () => SoundController.Current?.OnSoundSettingsChanged();

        var player = new SceneObject("Sound");
        return player.Add(new SoundController
        {
            resources = Effects(),
            musicSource = player.CreateChild("Music").Add(new AudioSource { Loop = true }),
            clipSource = player.CreateChild("Effects").Add<AudioSource>(),
        });
    }

    /// <summary>
    /// Recipe names need not match the fields, as with entityDrown and "drown", so renaming a
    /// recipe means changing its text here.
    /// </summary>
    private static SoundResources Effects() => new()
    {
        btnTap = AudioClip.Load("button-tap"),
        buy = AudioClip.Load("buy"),
        winScreen = AudioClip.Load("win-screen"),
        cutRope = AudioClip.Load("cut-rope"),
        dogEatCat = AudioClip.Load("dog-eat-cat"),
        reachDoorFireworks = AudioClip.Load("door-fireworks"),
        bombExplode = AudioClip.Load("bomb-explode"),
        failLevel = AudioClip.Load("fail-level"),
        entityDrown = AudioClip.Load("drown"),
        fired = AudioClip.Load("fired"),
        fistPunched = AudioClip.Load("fist-punch"),
        springSpring = AudioClip.Load("spring"),
        getInPipe = AudioClip.Load("pipe-in"),
        getOutPipe = AudioClip.Load("pipe-out"),
        entityLand = AudioClip.Load("land"),
        barrelExplode = AudioClip.Load("barrel-explode"),
        rocketExplode = AudioClip.Load("rocket-explode"),
        leverActivate = AudioClip.Load("lever"),
        cageBreak = AudioClip.Load("cage-break"),
        platformExplode = AudioClip.Load("platform-explode"),
        vaseBreak = AudioClip.Load("vase-break"),
        skateboardCrash = AudioClip.Load("skateboard-crash"),
        stunCat = AudioClip.Load("stun-cat"),
        stunDog = AudioClip.Load("stun-dog"),
        cannonBallBreak = AudioClip.Load("cannon-ball-break"),
        getCatGift = AudioClip.Load("cat-gift"),
        waterBallExplode = AudioClip.Load("water-ball-explode"),
    };
}
