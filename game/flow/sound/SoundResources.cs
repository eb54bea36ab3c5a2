/*
 * Gathers the game's effect clips in one data asset that holds references and no playing logic.
 * Every field is nullable and starts out null, so whatever plays an effect has to check for an
 * empty slot first; nothing here substitutes another clip or warns that one is missing.
 */
namespace Whiskerline.Game;

/// <summary>The clip of each sound effect. Any may be left empty.</summary>
public sealed class SoundResources : Asset
{
    public AudioClip? btnTap;
    public AudioClip? buy;
    public AudioClip? winScreen;
    public AudioClip? cutRope;
    public AudioClip? dogEatCat;
    public AudioClip? reachDoorFireworks;
    public AudioClip? bombExplode;
    public AudioClip? failLevel;
    public AudioClip? entityDrown;
    public AudioClip? fired;
    public AudioClip? fistPunched;
    public AudioClip? springSpring;
    public AudioClip? getInPipe;
    public AudioClip? getOutPipe;
    public AudioClip? entityLand;
    public AudioClip? barrelExplode;
    public AudioClip? rocketExplode;
    public AudioClip? leverActivate;
    public AudioClip? cageBreak;
    public AudioClip? platformExplode;
    public AudioClip? vaseBreak;
    public AudioClip? skateboardCrash;
    public AudioClip? stunCat;
    public AudioClip? stunDog;
    public AudioClip? cannonBallBreak;
    public AudioClip? getCatGift;
    public AudioClip? waterBallExplode;
}
