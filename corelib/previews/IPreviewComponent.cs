namespace CorvaneExtra;

/// <summary>A component that wants to know when a preview is taken of its object, to look its best for it.</summary>
public interface IPreviewComponent
{
    void OnPreviewCapturing();

    void OnPreviewCaptured();
}
