/*
 * Builds a mailto link with an escaped subject and body, and opens it outside the game.
 */
using System.Text;

public static class MailUtils
{
    const string SupportBody = "Hello, My UserID is {0}\n...";
    const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]`@\"";

    /// <summary>Begins a mail that carries the player's ID.</summary>
    public static void WriteToSupport(string subject) =>
        SendEmail(ServiceSettings.Get("support_mail"), subject, string.Format(SupportBody, UserInfo.ID));

    public static void SendEmail(string email, string subject, string body) =>
        Outside.Links.Open($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    /// <summary>
    /// Works byte by byte on the UTF-8 form, so one letter may give several escapes: a space
    /// becomes %20, a line feed %0a and é %c3%a9.
    /// </summary>
    public static string MyEscapeURL(string url) =>
        string.Concat(
            Encoding.UTF8.GetBytes(url).Select(code => IsPlain((char)code) ? $"{(char)code}" : $"%{code:x2}")
        );

    static bool IsPlain(char letter) => letter is > ' ' and <= '~' && !Reserved.Contains(letter);
}
