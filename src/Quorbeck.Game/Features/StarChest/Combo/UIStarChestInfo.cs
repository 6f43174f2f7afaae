using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>The level's star counter, into which the combo meter flies its stars.</summary>
public sealed partial class UIStarChestInfo : Component
{
    private const string StarChestFeatureName = "StarChest";

    private FeatureServiceBase? _starChestService;

    public void UpdateInfor(int star) => _txtAmountStar.Value = star.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        _starChestService = FeatureManager.Existing?.GetFeatureService(StarChestFeatureName);
        if (_starChestService is null)
        {
            Log.Error("StarChestService is not initialized.");
            return;
        }

        UpdateInfor(0);
    }
}
