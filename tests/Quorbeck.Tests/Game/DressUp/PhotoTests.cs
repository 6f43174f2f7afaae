/*
 * Follows a photo from the capture to the album, the card and the avatar, with stress on captures
 * that fail. The three failing cases break a different stage each (writing, capturing, encoding)
 * and share TakeAPhotoThatFails for the walk home. The other cases check the card's picture, the
 * queue of capture requests and the round cut-out.
 */
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.DressUp;

public sealed class PhotoTests() : DressUpTest(new() { FileSystem = new FaultyFileSystem() })
{
    [Fact]
    public void APhotoThatCannotBeWrittenIsNotListedAndTheWayStillLeadsHome()
    {
        ((FaultyFileSystem)Game.Options.FileSystem).Fails = (_, file) => file.Contains(".jpg");

        TakeAPhotoThatFails();
    }

    [Fact]
    public void AFailedCaptureStillLeadsHome()
    {
        Game.Find<CharacterDressUp>().PhotoCamera.Target = new(0, 0);

        TakeAPhotoThatFails();
    }

    /// <summary>A JPEG can be no wider than 65,500 pixels, so this photo is taken but cannot be encoded.</summary>
    [Fact]
    public void APhotoThatCannotBeEncodedStillLeadsHome()
    {
        Game.Find<CharacterDressUp>().PhotoCamera.Target = new(66_000, 2);

        TakeAPhotoThatFails();
    }

    [Fact]
    public void ThePhotoStaysOnItsCardOnceTheCaptureIsLetGo()
    {
        Game.OpenPreview();
        Game.TapWhenReady("Done");
        Game.WaitUntil(() => Profile.AlbumSaveData.ListScreenshotName.Count == 1);
        var card = Game.Find<PhotoCard>().Node.Find<Image>()!;
        Game.Run(1);

        // Shrinks the card's sprite to 30 by 40 and reads across row 20, its middle. If only white
        // or transparent pixels were found, the picture would have gone with the capture's
        // texture.
        using var picture = card.Sprite!.ToTexture(30, 40);
        Assert.Contains(Enumerable.Range(0, 30).Select(x => picture[x, 20]), color => color.A > 0 && color != Color.White);
    }

    [Fact]
    public void APhotoAskedForWhileAnotherIsTakenWaitsItsTurnAndEveryOneEndsInItsCallback()
    {
        var camera = Game.Find<CharacterDressUp>().PhotoCamera;
        // The camera with an empty target is asked second, so its failure falls between two good
        // captures and must not hold up the third.
        var broken = new Camera { Target = new(0, 0) };
        List<string?> heard = [];
        foreach (var asked in new[] { camera, broken, camera })
        {
            ScreenshotCapture.Instance.CaptureCharacter(asked, (photo, path) => { photo.Dispose(); heard.Add(path); }, () => heard.Add("failed"));
        }

        Game.WaitUntil(() => heard.Count == 3);

        Assert.Single(heard, "failed");
        Assert.All(heard.Where(path => path != "failed"), path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void TheAvatarIsTheMiddleDiscLessItsBackground()
    {
        var green = new Color(0, 1, 0);
        using var source = new Texture(30, 20);
        source.Bytes.Fill(255);
        (source[15, 10], source[16, 10]) = (new(0.05f, 0.95f, 0), new(1, 0, 0));

        using var disc = ScreenshotCapture.MakeCircularComplete(source, green);

        Assert.Equal((20, 20), (disc.Width, disc.Height));
        // The middle 20 by 20 square of a 30 by 20 source starts at x = 5, so source (15, 10)
        // lands on (10, 10) and is cleared as near-green, while red from (16, 10) stays at (11,
        // 10). The corner lies outside the disc; (0, 10) is on its left edge and stays white.
        Assert.Equal([Color.Clear, Color.Clear, new(1, 0, 0), Color.White], new[] { disc[0, 0], disc[10, 10], disc[11, 10], disc[0, 10] });
    }

    // Expects the failure text in the preview, then a normal return home. The album lists must
    // both stay empty, yet the level still moves on to 2, so a lost photo does not cost the player
    // the level.
    private void TakeAPhotoThatFails()
    {
        Game.OpenPreview();
        Game.TapWhenReady("Done");
        Game.WaitUntil(() => Game.Shows(PreviewScreen.PhotoFailedText));
        Game.ReachHome();

        Assert.Empty(Profile.AlbumSaveData.ListScreenshotName);
        Assert.Empty(Profile.AlbumSaveData.ListOutfitData);
        Assert.Equal(2, Profile.Level);
    }
}
