namespace Quorbeck.Game.Features;

/// <summary>How far a chest in the reward pop-up has got: waiting to be opened, open, or handing out its prizes.</summary>
public enum StateReward
{
    None,
    OpenChest,
    CloseChest,
}
