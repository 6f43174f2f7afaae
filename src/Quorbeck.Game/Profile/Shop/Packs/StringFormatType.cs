namespace Quorbeck.Game.Profile;

/// <summary>How a pack writes its coins: 1500, x1500 or 1,500.</summary>
public enum StringFormatType
{
    None,
    X_Quantity,
    Thoudsand_Unit,
}
