namespace Quirkvat;

/// <summary>What an offer gives for a watched ad.</summary>
public enum RewardedAdType
{
    RewardContinue,
    RewardLife,
    RewardUnlockLevel,
}
