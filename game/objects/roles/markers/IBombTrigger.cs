namespace Whiskerline.Game;

/// <summary>Something that sets off a bomb by touch. A bomb goes by the role alone and does not ask.</summary>
public interface IBombTrigger
{
    bool IsBombTriggering();
}
