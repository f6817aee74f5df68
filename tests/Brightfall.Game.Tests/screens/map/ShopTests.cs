/*
 * Plays through the pet and candy shop: buying with diamonds, unlocking by video, choosing, and
 * the map button that advertises the next item. The tests open the shop with OpenShop and find a
 * card by a text on it. They then compare the profile, the visible texts and the events sent.
 * Buying and choosing are separate steps, and several checks depend on that difference.
 */
namespace Brightfall.Game.Tests;

public sealed class ShopTests : DailyLoopTest
{
    [Fact]
    public void APetCostsExactlyItsPriceAndIsChosenOnlyByATap()
    {
        // One diamond short of the price of 30, so the purchase must be refused. With exactly 30
        // it succeeds and leaves 0.
        Start(profile => profile.Ruby = 29);
        OpenShop();
        Game.Click(Card("Pip").Find("pet")!);
        Game.Click("btn_buy");
        Assert.True(Game.Shows("You don't have enough Diamond"));
        Game.Click("OK");

        Profile.Ruby = 30;
        Game.Click("btn_buy");
        // The pet is paid for, but pet 1 is still the chosen one until its card is tapped.
        Assert.Equal(("0", 1), (Map.lb_numDiamond.Text, Profile.CurPetID));
        Game.Click("Pip");
        Assert.DoesNotContain("Chosen", TextsOf(Card("Clover")));

        Restart();
        OpenShop();
        Assert.Equal((0, 2, 6), (Profile.Ruby, Profile.CurPetID, Profile.CurCandyID));
        Assert.Equal(["Pip", "Chosen"], TextsOf(Card("Pip")));
        // The refused purchase leaves no event, and the second opening belongs to the visit after
        // the restart.
        Assert.Equal(["Shop_Open", "Shop_Unlock", "Shop_Select", "Shop_Open"], Game.EventNames("Shop_"));
    }

    [Fact]
    public void ACandyIsUnlockedOnlyByAWholeVideo()
    {
        Start();
        OpenShop();
        Game.Click("Candies");
        Game.Click("Candies page/btn_Ads");
        // Closing the ad early must end in the error message and leave nothing owned. Only the
        // second attempt watches to the end.
        Game.Click("House ad/close");
        Game.RunUntil(() => Game.Shows("Ad was unable to show, please try again later"));
        Game.Click("OK");
        Assert.Empty(Profile.OwnedItems);

        Game.Click("Candies page/btn_Ads");
        Game.WatchVideo();
        Game.Click("Carrot");

        // Diamonds and pet are as before: the video was the whole price, and choosing a candy does
        // not touch the pet.
        Assert.Equal((10, 1, 8), (Profile.Ruby, Profile.CurPetID, Profile.CurCandyID));
        Assert.Equal("ads_placement=Shop, online=true", Sent("VideoAds_Click")[0]);
    }

    [Theory]
    [InlineData(new int[0], "PetSprites/Char01")]
    [InlineData(new[] { 2 }, "PetSprites/Gobbler")]
    [InlineData(new[] { 2, 3, 4 }, "CandySprites/candy_green")]
    [InlineData(new[] { 2, 3, 4, 7, 8, 9, 10, 11 }, "PetSprites/Rabbit")]
    public void TheButtonShowsTheNextItemToUnlockAtOneSize(int[] owned, string picture)
    {
        Start();
        OpenShop();
        // The ids are added while the shop is open, so the button must have caught up with them
        // once it is closed.
        Profile.OwnedItems.AddRange(owned);
        Game.Click("close");

        var button = Map.shopButtonLoader.Owner;
        // Exactly one picture may be enabled, whether a pet or a candy. Its width must match the
        // button's within 1, whatever the size of the sprite.
        var shown = Assert.Single(button.GetAllInChildren<Image>(), image => image.Enabled);
        Assert.Same(Resources.LoadSprite(picture), shown.Sprite);
        Assert.Equal(button.Rect.WorldBounds.Width, shown.Owner.Rect.WorldBounds.Width, tolerance: 1);
    }

    [Fact]
    public void RowsOfUnknownTypesOrWithPicturesFromElsewhereDoNoHarm()
    {
        Start();
        var items = Hub.ShopItemData.records;
        string outside = Path.Combine(Game.DataFolder, "outside");
        // A real picture is put at the outside path, so the missing sprite below means that the
        // path was not followed, not that there was no file.
        Game.SaveScreenshot(outside + ".png");
        items[1].image = Path.GetRelativePath(Path.Combine(Repository.Assets, "art", "PetSprites"), outside);
        (items[2].type, items[3].type) = (2, -1);

        OpenShop();
        // The two rows given the types 2 and -1 get no card, and the others still do.
        Assert.Equal(items.Count - 2, Scene.Find<PetCollectionPanel>()!.allItems.Count);
        Assert.Null(Card("Pip").Find("pet")!.Require<Image>().Sprite);
        Game.Click("close");

        Assert.Empty(Map.shopButtonLoader.Owner.Children);
    }

    /// <summary>
    /// Matches a whole text on the card, and Single fails the test if no card or more than one
    /// carries it.
    /// </summary>
    private static SceneObject Card(string name) =>
        Scene.Find<PetCollectionPanel>()!.allItems.Single(item => TextsOf(item.transform).Contains(name)).transform;

    private void OpenShop()
    {
        Game.Click("Map bars/Pets");
        Game.Run(0.4f);
    }
}
