namespace Whiskerline.Game;

/// <summary>Composes the popup that asks for a rating.</summary>
internal static class RatePrompt
{
    private const int Stars = 5;
    private const float StarPitch = 146f;

    public static RatePopup Compose(Component popups)
    {
        var window = popups.CreateScreen("Rate popup");
        var popup = window.Add(new RatePopup
        {
            whiteStar = Sprite.Load("icons/star-empty"),
            yellowStar = Sprite.Load("icons/star-full"),
        });

        var page = window.PopupFrame("Having fun?", 900, 1160, popup.CloseRatePopup).Page;
        page.Box("Cat", 0, 250, 320, 330).PlayersCat("happy");
        foreach (var side in (float[])[-1f, 1f])
        {
            page.Box("Heart", side * 260, 300 + side * 40, 104, 104)
                .Swaying(new Sway { bob = 10f, rock = side * 8f }).Picture("icons/heart");
        }

        page.Box("Question", 0, -10, 740, 140).Label("How many stars would you give Whiskerline?", 48, Theme.Body);
        popup.buttonsStar = [.. Enumerable.Range(0, Stars).Select(index => Star(page, index, popup.whiteStar))];
        page.Box("Rate", 0, 100, 560, 160, Alignment.Bottom).Button(Hue.Green, "Rate us", "heart", popup.RateUs);
        return popup;
    }

    private static Button Star(RectTransform page, int index, Sprite sprite)
    {
        var star = page.Box($"Star {index + 1}", (index - Stars / 2) * StarPitch, -180, 136, 136);
        star.Add(new Image { Sprite = sprite });
        return star.PoppingIn(0.05f * index).Pressable();
    }
}
