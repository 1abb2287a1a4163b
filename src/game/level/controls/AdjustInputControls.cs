namespace Quirkvat.Controls;

/// <summary>Has no behaviour.</summary>
public sealed class AdjustInputControls : Component;
