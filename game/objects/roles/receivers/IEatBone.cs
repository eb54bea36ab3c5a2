namespace Whiskerline.Game;

/// <summary>Is told of a bone that it touches.</summary>
public interface IEatBone
{
    void OnMeetBone(Bone bone);
}
