namespace Quirkvat.Managers;

/// <summary>Has no behaviour.</summary>
public sealed class ControlsManagement : Component;
