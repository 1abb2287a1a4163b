namespace Quirkvat;

/// <summary>Why a level is unlocked.</summary>
public enum UnlockAction
{
    Purchased,
    Reward,
    Gift,
}
