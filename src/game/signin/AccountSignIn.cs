namespace Quirkvat.UI;

/// <summary>What the sign-in buttons have in common.</summary>
internal static class AccountSignIn
{
    public static void LogCanceled() => Log.Error("SignInWithCredentialAsync was canceled.");

    /// <summary>Records that the player chose to sign in, which makes later starts silent, and fetches their cloud copy.</summary>
    public static void Adopt(FirebaseUser user, bool checkWipeData)
    {
        Log.Message($"User signed in successfully: {user.DisplayName} ({user.UserId})");
        UserManagement.Instance.Login(true, user.ProviderId);
        UserManagement.Instance.SyncToCloud(checkWipeData);
    }
}
