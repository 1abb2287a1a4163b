namespace Quirkvat.Services;

/// <summary>The developers' e-mail account. Not a record, so that printing the options cannot give the password away.</summary>
public sealed class TestAccount(string email, string password)
{
    public string Email => email;
    internal string Password => password;
}
