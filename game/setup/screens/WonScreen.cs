namespace Whiskerline.Game;

/// <summary>Composes the won screen: one of three offers in the middle, the reward and the ways on below.</summary>
internal static class WonScreen
{
    private const float CatHeight = 240f;
    private const float OnwardsHeight = -740f;

    public static GameWonUI Compose(Component root)
    {
        var screen = root.CreateScreen("Won screen");
        var won = screen.Add(new GameWonUI());
        screen.Backdrop(Theme.Blue);

        var column = screen.SafeColumn();
        column.Sunburst(CatHeight);
        column.Box("Ribbon", 0, 700, 940, 210).PoppingIn().Ribbon("Level complete!");
        won.txtCoin = column.CornerCoins().FollowingBalance();

        WinningGift(won, column.CreateRect("Winning gift"));
        GiftCat(won, column.CreateRect("Gift cat"));
        SecretCat(won, column.CreateRect("Secret cat"));
        (won.getItButtonEnable, won.getItButtonDisable) = (Buttons.Wide(Hue.Purple), Buttons.Wide(Hue.Grey));
        Reward(won, column.Box("Reward", 0, -470, 900, 200).PoppingIn(0.15f));

        column.Box("Home", -384, OnwardsHeight, 132, 132).PoppingIn(0.3f)
            .IconButton(Hue.Orange, "home", won.OnHomePressed);
        column.Box("Restart", 384, OnwardsHeight, 132, 132).PoppingIn(0.3f)
            .IconButton(Hue.Orange, "restart", won.OnRestartPressed);

        screen.CreateRect("Confetti").Confetti();
        return won;
    }

    private static void Reward(GameWonUI won, RectTransform card)
    {
        card.Panel("ui/card");
        var row = card.Inset("Row", new Padding(30, 0, 30, 10));
        row.Add(new RowLayout { Alignment = Alignment.Center, Spacing = 16 });
        row.Box("Coin", 0, 0, 120, 120).Picture("icons/coin-pile");
        won.txtCoinReceive = row.Box("Amount", 0, 0, 250, 130).Counter(92, Theme.Gold);
        won.txtCoinReceive.Text.Wraps = false;

        var bonus = row.Box("Bonus", 0, 0, 400, 140).Button(Hue.Purple, "", "video", won.OnRewardX5);
        bonus.AddIcon("coin");
        var multiple = bonus.Box("Multiple", 0, 10, 110, 70, Alignment.Top).Swaying(new Sway { rock = 8 });
        multiple.Label($"x{won.valueInCrease}", 56, Theme.Gold);
        (won.btnVideox5, won.txtCoinReceiveAds, won.fetch3) = (bonus, bonus.Text!, bonus.Spinner());
        (won.btnVideoX5Enable, won.btnVideoX5Disable) = (Buttons.Wide(Hue.Purple), Buttons.Wide(Hue.Grey));
    }

    private static void WinningGift(GameWonUI won, RectTransform group)
    {
        won.normalGroup = group.SceneObject;
        won.currentCatPreview = CatStand(group, "happy");

        var bar = group.Box("Progress", -50, -90, 680, 84).PoppingIn(0.1f);
        won.giftProgressGroup = bar.SceneObject;
        won.imgGiftProgressBarForeGround = bar.ProgressBar("ui/progress-fill-yellow");
        won.txtProgressBarValue = bar.Inset("Value", new Padding(0, 0, 0, 4)).Label("", 48, Theme.Caption);
        won.txtProgressBarAddingValue = bar.Box("Added", 100, 36, 200, 70, Alignment.TopLeft)
            .Label("", 52, Theme.Gold, Alignment.Left);
        bar.Box("Gift", 50, 16, 170, 170, Alignment.Right).Swaying(new Sway { rock = 6, period = 1.3f })
            .Picture("icons/gift");

        won.giftHint = group.Box("Hint", 0, -220, 860, 70)
            .Label("Fill the bar to open the gift!", 44, Theme.Caption).SceneObject;
        won.btnCollectWinningGift = group.Box("Collect", 0, -250, 520, 140).PoppingIn()
            .Button(Hue.Purple, "Open gift", "video", won.OnRewardWinningGiftCollecting);
        won.btnCollectWinningGiftEnableFetch = won.btnCollectWinningGift.Spinner();
        won.btnCollectWinningGiftEnable = Buttons.Wide(Hue.Purple);
        won.btnCollectWinningGiftDisable = Buttons.Wide(Hue.Grey);

        Onwards(group, "Next").Button(Hue.Green, "Next", "next", won.OnNextPressed);
    }

    private static void GiftCat(GameWonUI won, RectTransform group)
    {
        won.giftGroup = group.SceneObject;
        won.giftCatPreview = CatStand(group, "happy");
        won.catGiftName = CatName(group, "You found a new friend!");
        (won.giftWatchAdsGroup, won.getItGiftButton) = Offer(group, won.OnGiftGetPressed, won.OnGiftNoThanksPressed);
        won.fetch1 = won.getItGiftButton.Spinner();
        won.giftAdsTakenGroup = Taken(group, won.UseItNowCatGift, won.OnNextPressed);
    }

    private static void SecretCat(GameWonUI won, RectTransform group)
    {
        won.secretGroup = group.SceneObject;
        // The happy clip's hearts would be black in the silhouette.
        won.secretCatPreview = CatStand(group, "idle");
        won.catSecretName = CatName(group, "A secret cat followed you!");
        (won.secretWatchAdsGroup, won.getItSecretButton) =
            Offer(group, won.OnSecretGetPressed, won.OnSecretNoThanksPressed);
        won.fetch2 = won.getItSecretButton.Spinner();
        won.secretAdsTakenGroup = Taken(group, won.UseItNowCatSecret, won.OnNextPressed);
        won.secretWatchAdsGroup.Transform.Box("Mystery", 12, CatHeight + 70, 200, 260).PoppingIn(0.1f)
            .Swaying(new Sway { rock = 8 }).Label("?", 180, Theme.Gold);
    }

    private static SkeletonGraphic CatStand(RectTransform group, string clip) =>
        group.Box("Cat", 0, CatHeight, 420, 430).PoppingIn(0.05f).CatPreview(clip);

    private static Text CatName(RectTransform group, string news)
    {
        group.Box("News", 0, -120, 900, 64).Label(news, 44, Theme.Caption);
        return group.Box("Name", 0, -40, 800, 100).Label("", 76, Theme.Gold);
    }

    private static (SceneObject Group, Button Get) Offer(RectTransform group, Action get, Action decline)
    {
        var offer = group.CreateRect("Offer");
        Onwards(offer, "No thanks").Button(Hue.Green, "No, thanks", onClick: decline);
        return (offer.SceneObject, Choice(offer, "Get it").Button(Hue.Purple, "Get it", "video", get));
    }

    private static SceneObject Taken(RectTransform group, Action use, Action next)
    {
        var taken = group.CreateRect("Taken");
        taken.Box("Stars", 0, CatHeight, 1000, 1000).Burst();
        Choice(taken, "Use it now").Button(Hue.Orange, "Use it now", "paw", use);
        Onwards(taken, "Next").Button(Hue.Green, "Next", "next", next);
        return taken.SceneObject;
    }

    private static RectTransform Choice(RectTransform group, string name) =>
        group.Box(name, 0, -260, 520, 140).PoppingIn(0.1f);

    private static RectTransform Onwards(RectTransform group, string name) =>
        group.Box(name, 0, OnwardsHeight, 540, 180).PoppingIn(0.25f);
}
