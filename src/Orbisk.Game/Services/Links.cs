using Orbisk.MainMenuBar;

namespace Orbisk;

/// <summary>The ways out of the game. Their addresses are the settings under <c>Links</c>.</summary>
public static class Links
{
    public static void OpenPrivacy() => Open("Privacy", address => address);

    public static void OpenTerms() => Open("Terms", address => address);

    /// <summary>A link that is not set or does not open shows a toast, so that no button seems dead.</summary>
    public static void Open(string name, Func<string, string> toLink)
    {
        var host = Runtime.Current.Host;
        if (host.Settings[$"Links:{name}"] is not { } address)
            ToastMessage.Instance.ShowToast($"This copy of the game has no {name.ToLowerInvariant()} address.");
        else if (
            !Uri.TryCreate(toLink(address), UriKind.Absolute, out var link)
            || link.Scheme is not ("http" or "https" or "mailto")
            || !host.Device.OpenLink(link)
        )
            ToastMessage.Instance.ShowToast("That link could not be opened.");
    }
}
