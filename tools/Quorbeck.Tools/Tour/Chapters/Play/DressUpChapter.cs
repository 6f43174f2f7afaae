/*
 * Plays the first-time tutorial, dresses the doll, takes a photo, adds two more and ends in the
 * album. The order matters: the tutorial has to be pictured before FollowTutorial completes it,
 * and the album is opened only after three photos exist. PictureAtRest gives a screen one second
 * to settle, while the photo's own animation is timed by hand.
 */
namespace Quorbeck.Tools;

internal sealed class DressUpChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHome();
        PictureAtRest("tutorial-home");
        Game.EnterDressUp();
        PictureAtRest("tutorial-dressup");
        Game.FollowTutorial();

        Game.Wear("Sunset Waves");
        PictureAtRest("dressup-hair");
        Game.Wear("Rose Ball Gown");
        PictureAtRest("dressup-outfit");
        Game.Wear("Hibiscus Knot Shirt", "Lace Denim Shorts", "Seaside Sun Hat", "Straw Beach Tote", "Daisy Flip-Flops");
        PictureAtRest("dressup-shoes");

        Game.OpenPreview(ETheme.Beach);
        PictureAtRest("preview");
        Game.TakePhoto();
        Game.Run(0.6f);
        Picture("photo");
        Game.Run(2.5f);
        Picture("photo-landed");
        Game.ReachHome();

        TakeAnotherPhoto(ETheme.School, "Porcelain", "Ginger Braids", "Navy Sailor Dress", "Frilly Knee Socks", "Penny Loafers");
        TakeAnotherPhoto(ETheme.Carnival, "Umber", "Mermaid Waves", "Rose Ball Gown", "Sweetheart Tiara");
        PictureAtRest("home-dressed");
        ShowAlbum();
    }

    /// <summary>
    /// Takes no picture itself; it only gives the album more to show. FinishPhoto has to end at
    /// home, because the next call enters dress-up from there.
    /// </summary>
    private void TakeAnotherPhoto(ETheme background, params string[] items)
    {
        Game.EnterDressUp();
        Game.Wear(items);
        Game.FinishPhoto(background);
    }

    private void ShowAlbum()
    {
        Game.TapWhenReady<UIButtonAlbum>();
        PictureAtRest("album");
        var album = Game.Find<UIPopUpAlbum>();
        Game.Tap("Zoom", album);
        PictureAtRest("album-photo");
        Game.Tap("close", album);
        // The search for "Album" is limited to the navigator's last button.
        Game.TapWhenReady("Album", Game.Find<UIPageNavigator>().Node.FindAll<UIBottomNavButton>()[^1]);
        PictureAtRest("album-page");
    }

    private void PictureAtRest(string name)
    {
        Game.Run(1);
        Picture(name);
    }
}
