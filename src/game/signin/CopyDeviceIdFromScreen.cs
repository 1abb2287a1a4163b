namespace Quirkvat.UI;

/// <summary>Shows a developer's account, in any build, the device's ad test identifier and a button that copies it.</summary>
public sealed class CopyDeviceIdFromScreen : Component
{
    public required Button copyButton;
    public required Label androidDeviceId;

    protected override void OnStart()
    {
        copyButton.Clicked += Copy;
        androidDeviceId.Text = AndroidDeviceUtil.Instance.GetAdMobTestDeviceId();
        if (
            GameSystem._instance is { auth: not null, user: { } user }
            && GameSettings.Current.Developers.Accounts.Contains(user.UserId)
        )
            copyButton.Owner.Active = androidDeviceId.Owner.Active = true;
    }

    private static void CopyToClipboard(string s) => Device.Clipboard = s;

    private void Copy() => CopyToClipboard(androidDeviceId.Text);
}
