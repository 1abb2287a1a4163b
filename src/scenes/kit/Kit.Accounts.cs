namespace Quirkvat.Scenes;

// The sign-in button and the developers' tools. Each hides itself from those whom it is not for.
public static partial class Kit
{
    /// <summary>The button "SignIn": green to sign in, red to sign out, and gone without a network.</summary>
    public static Widget SignInButton(float width, float height = ButtonHeight)
    {
        var login = new GooglePlayGamesLoginButton
        {
            googleLoginSprite = Sprite.Named("ui/button-green"),
            googleLogoutSprite = Sprite.Named("ui/button-red"),
        };
        var button = IconTextButton("SignIn", Tone.Green, Icons.ACCOUNT_CIRCLE, "Sign in", width, height);
        return button.With(login, new SignInCaption(login, button.Child("Text")!.Get<Label>()));
    }

    /// <summary>The button "EmailLogin" of a development build, with room for an error below it.</summary>
    public static Widget EmailLogin(float width, float height = 88)
    {
        var developers = GameSettings.Current.Developers;
        return TextButton("EmailLogin", Tone.Grey, "", width, height)
            .With(
                Text("", 30, width).Colored(Ink.Red).At(Anchor.Bottom, 0, -34).Having(out Label error),
                new EmailLoginButton
                {
                    name = "Tester",
                    username = developers.TestEmail,
                    password = developers.TestPassword,
                    error = error,
                }
            );
    }

    /// <summary>The signed-in user's id in a development build, and otherwise nothing.</summary>
    public static Widget UserIdLabel(float width) =>
        Caption("", width, 28).Named("UserId").With(new FirebaseUidDisplay());

    /// <summary>The device's identifier beside the button "CopyDeviceId", for a developer's account.</summary>
    public static Widget DeviceIdRow(float width) =>
        new Widget(
            "DeviceId",
            Caption("", width - 100, 28).Pinned(Anchor.Left).Hidden().Having(out Label id),
            IconButton("CopyDeviceId", Tone.Grey, Icons.CONTENT_COPY, 88, 88)
                .Pinned(Anchor.Right)
                .Hidden()
                .Having(out Button copy),
            new CopyDeviceIdFromScreen { copyButton = copy, androidDeviceId = id }
        ).Sized(width, 88);

    private sealed class SignInCaption(GooglePlayGamesLoginButton login, Label caption) : Component
    {
        protected override void OnLayout() =>
            caption.Text = Get<Image>().Sprite == login.googleLogoutSprite ? "Sign out" : "Sign in";
    }
}
