using System.Net;

namespace Orbisk;

/// <summary>Opens the player's mail program with a support request to the address in <c>Links:Support</c>.</summary>
public static class SupportEmail
{
    public static void Compose(string extra)
    {
        var device = Runtime.Current.Host.Device.Info;
        string[] lines =
        [
            "Please describe your issue here:",
            extra,
            "",
            "— Device Info —",
            $"App: Orbisk {typeof(SupportEmail).Assembly.GetName().Version?.ToString(3)}",
            $"Platform: {device.Platform}",
            $"OS: {device.OS}",
            $"Device: {device.Model}",
            $"GPU: {device.Gpu}",
        ];
        // Each line ends in the platform's own line break.
        string body = string.Concat(lines.Select(line => line + Environment.NewLine));
        Links.Open(
            "Support",
            address => $"mailto:{address}?subject={Escape("Orbisk – Support Request")}&body={Escape(body)}"
        );
    }

    /// <summary>Form escaping, with each space as "%20" rather than "+", which a mail program would keep.</summary>
    public static string Escape(string s) => WebUtility.UrlEncode(s).Replace("+", "%20");
}
