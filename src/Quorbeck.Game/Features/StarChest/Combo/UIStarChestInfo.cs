using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>The level's star counter, into which the combo meter flies its stars.</summary>
public sealed partial class UIStarChestInfo : Component
{
    public void UpdateInfor(int star) => _txtAmountStar.Value = star.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        if (StarChestService.Running is null)
        {
            Log.Error("StarChestService is not initialized.");
            return;
        }

        UpdateInfor(0);
    }
}
