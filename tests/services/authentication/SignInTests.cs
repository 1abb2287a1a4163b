/*
 * Checks signing in to the games service and, with its auth codes or an e-mail address, to
 * authentication. Launching again under the same name stands for a restart of one installation,
 * and "second" for another one; all of them work on the same stored data. Requests are answered
 * only as time passes, which Run and Await provide.
 */
using System.Text;

namespace Quirkvat.Services.Tests;

public sealed class SignInTests : ServicesTest
{
    [Fact]
    public void The_player_is_remembered_on_one_installation_until_signing_out()
    {
        var pages = new HeldPages();
        var device = Launch(pages: pages);
        // A silent attempt may only fail, not ask: no page has been shown afterwards.
        Assert.Equal(ErrorCode.NotSignedIn, ErrorOf(device.Games.SignIn(silent: true)));
        Assert.Empty(pages.Shown);

        Assert.True(SignInThroughPage(agree: false).IsCanceled);
        Assert.False(device.Games.IsAuthenticated);
        Assert.True(SignInThroughPage(agree: true).Succeeded);

        device = Launch(pages: pages);
        Assert.False(device.Games.IsAuthenticated);
        Assert.True(SignInThroughPage(agree: true).Succeeded);
        // Only the third page offers to continue. The first came before any consent, and the
        // second came after a refusal, which leaves no player to remember.
        Assert.Equal(
            [false, false, true],
            pages.Shown.Cast<SignInPage>().Select(page => page.ContinuesAfter is not null)
        );
        Assert.Null(ErrorOf(Launch().Games.SignIn(silent: true)));
        Assert.Equal(ErrorCode.NotSignedIn, ErrorOf(Launch("second").Games.SignIn(silent: true)));

        // Signing out has to be remembered even without a connection, as the next launch shows.
        device.Conditions.Offline = true;
        device.Games.SignOut();
        Assert.Equal(ErrorCode.NotSignedIn, ErrorOf(Launch().Games.SignIn(silent: true)));

        Request SignInThroughPage(bool agree)
        {
            // The local device is captured, so after the relaunch this signs in on the new one.
            // Run gives the page time to appear before it is closed.
            var request = device.Games.SignIn(silent: false);
            Run();
            pages.Close(agree);
            return Await(request);
        }
    }

    [Fact]
    public void An_auth_code_works_once_and_not_after_signing_out()
    {
        var device = LaunchSignedIn();
        // The spare is left unused until after the sign-out. Its refusal then comes from signing
        // out and not from an earlier use.
        var (code, spare) = (device.Games.GetServerAuthCode(), device.Games.GetServerAuthCode());

        Assert.Null(SignIn(code));
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(code));
        Assert.Equal(ErrorCode.InvalidCredential, SignIn("made up"));
        device.Games.SignOut();
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(spare));
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(device.Games.GetServerAuthCode()));

        ErrorCode? SignIn(string? with) => ErrorOf(device.Authentication.SignIn(Credential.FromAuthCode(with)));
    }

    [Fact]
    public void The_state_change_comes_before_the_answer_and_never_inside_a_call()
    {
        var device = Launch();
        var auth = device.Authentication;
        var heard = new List<string>();
        auth.StateChanged += () => heard.Add(auth.CurrentUser is null ? "out" : "in");
        Await(device.Games.SignIn(silent: false));

        auth.SignIn(Credential.FromAuthCode(device.Games.GetServerAuthCode())).Then(_ => heard.Add("answer"));
        Run();
        Assert.Matches("^[A-Za-z0-9]{28}$", auth.CurrentUser!.UserId);
        auth.SignOut();
        heard.Add("returned");
        Run();

        // "in" precedes "answer", so CurrentUser is already set when the answer arrives.
        // "returned" precedes "out", so SignOut does not raise the event before it returns.
        Assert.Equal(["in", "answer", "returned", "out"], heard);
    }

    [Fact]
    public void The_test_account_needs_its_password_which_the_file_never_holds()
    {
        const string password = "correct horse";
        var withoutAccount = Launch("second");
        // An unknown account gives the same error as a wrong password does below.
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(withoutAccount, password));

        Options = Options with { TestAccount = new("Tester@example.org", password) };
        var device = Launch();
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(device, "wrong"));
        Assert.Null(SignIn(device, password));
        Assert.NotEqual(BackOffice.PlayerUserId, device.Authentication.CurrentUser!.UserId);

        // These services were launched before the account was set up, and know it now only through
        // the shared data.
        Assert.Equal(ErrorCode.InvalidCredential, SignIn(withoutAccount, "wrong"));
        Assert.Null(SignIn(withoutAccount, password));
        Assert.Equal(device.Authentication.CurrentUser, withoutAccount.Authentication.CurrentUser);

        device.Dispose();
        withoutAccount.Dispose();
        // Latin-1 turns each byte into exactly one character, so a binary file can be searched as
        // text without loss. Both services are disposed first, so that what they write on closing
        // is searched too.
        var contents = Encoding.Latin1.GetString(File.ReadAllBytes(Options.FilePath));
        // The address was given with a capital T and is stored in lower case, which is also how
        // SignIn spells it.
        Assert.Contains("tester@example.org", contents);
        Assert.DoesNotContain(password, contents, StringComparison.Ordinal);

        ErrorCode? SignIn(EmbeddedServices on, string with) =>
            ErrorOf(on.Authentication.SignIn(Credential.FromEmail("tester@example.org", with)));
    }
}
