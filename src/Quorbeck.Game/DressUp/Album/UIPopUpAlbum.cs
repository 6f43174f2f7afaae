/*
 * Switches between the grid and one enlarged photo, whose path is the key for saving it and for
 * finding its outfit. Open creates the popup and calls Setup, which starts it on the grid. A
 * tapped cell calls OpenImagePreview, which sets the path and sprite before it shows the layer.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The album: a grid of photos, of which one can be enlarged, saved to the gallery or worn again.</summary>
public sealed partial class UIPopUpAlbum : UIPopupTween
{
    public const string GalleryAlbum = "Quorbeck_DressUp";
    public const string SavedText = "Saved to your Pictures folder!";
    public const string NotSavedText = "Sorry, the photo could not be saved.";

    /// <summary>
    /// Empty until a photo is first enlarged. Going back to the grid keeps the last path.
    /// </summary>
    private string m_currentTexturePath = "";

    public static UIPopUpAlbum Open()
    {
        var album = UIPopUpManager.Instance.CreatePopUp<UIPopUpAlbum>(GameDataFilePath.UI_POPUP_ALBUM, hasBlackBG: false);
        album.Setup();
        return album;
    }

    public void Setup() => ShowEnlarged(false);

    public void OpenImagePreview(string texturePath)
    {
        m_currentTexturePath = texturePath;
        // Without the album service, or without a texture for this path, the sprite becomes null
        // and the layer still opens.
        m_rawImage.Sprite = FeatureManager.Instance.GetFeatureService<FeatureAlbumService>()?.DictTextures.GetValueOrDefault(texturePath);
        ShowEnlarged(true);
    }

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        AdsManager.Instance.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_ALBUM, forceShowAds: true);
    }

    private static async Task SaveToGallery(string path)
    {
        var (gallery, name) = (PlatformServices.Current.Gallery, ScreenshotCapture.ScreenshotName());
        // An unreadable screenshot gives null, which skips the save and leads to the failure text.
        // Only the write itself runs in the background.
        var isSaved = ScreenshotCapture.ReadScreenshot(path) is { } jpeg && await MainThread.RunInBackground(() => gallery.Save(GalleryAlbum, name, jpeg));
        UINotifyManager.Instance.ShowNotify(isSaved ? SavedText : NotSavedText);
    }

    private void ShowEnlarged(bool isEnlarged) => (m_transMainContent.Active, m_transPreviewImage.Active) = (!isEnlarged, isEnlarged);

    private void OnClickBack()
    {
        SoundManager.Instance.PlayButtonSound();
        ShowEnlarged(false);
    }

    private void OnClickSave()
    {
        SoundManager.Instance.PlayButtonSound();
        if (m_currentTexturePath.Length > 0)
        {
            SaveToGallery(m_currentTexturePath).Forget();
        }
    }

    private void OnClickDressUp()
    {
        SoundManager.Instance.PlayButtonSound();
        var outfit = ProfileManager.Instance.AlbumSaveData.GetOutfitData(m_currentTexturePath);
        // A photo without a stored outfit, or a scene without a doll, ends here with nothing
        // changed.
        if (outfit is null || SceneLoader.Find<CharacterDressUp>() is not { } character)
        {
            return;
        }

        // The defaults go on first and the photo's items replace them, so a category the photo
        // does not list shows its default if it has one.
        character.ResetToDefault(Wardrobe.Items);
        // Names that the wardrobe no longer knows give null, and OfType drops them.
        foreach (var item in outfit.ListClothingItem.Select(entry => Wardrobe.Items.GetItemByName(entry.ItemName)).OfType<ItemConfigSO>())
        {
            character.OnSelectItem(item);
        }

        // Posted after the loop, because the doll's listener saves whatever she wears at that
        // moment.
        this.PostEvent(GameEventID.OnSaveCurrentOutfit);
        m_vfxDressed.Play();
        UINotifyManager.Instance.ShowNotify("You're wearing this look!");
    }
}
