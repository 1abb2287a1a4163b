namespace Quirkvat.UI;

/// <summary>In a development build, shows who was signed in when its label was created.</summary>
public sealed class FirebaseUidDisplay : Component
{
    private Label? _text;

    protected override void OnCreate()
    {
        if (GameSystem._instance is not { buildEnvironment: BuildEnvironment.Development, user: { } user })
            return;
        _text = Get<Label>();
        _text.Text = user.UserId;
    }
}
