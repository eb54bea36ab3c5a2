namespace Glimmerdeep.Widgets;

/// <summary>A popup that a <see cref="UniPopup"/> stack can show, order and close.</summary>
public interface IUniPopupHandler
{
    SceneObject ThisSceneObject { get; }

    Canvas Canvas { get; }

    void Show();

    void Close();

    void UpdateSortingOrder(int sortingOrder);
}
