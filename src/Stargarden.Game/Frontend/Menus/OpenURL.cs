namespace Stargarden.Game;

/// <summary>Makes the button on its object open a web address in the system's browser. Anything but http and https is refused.</summary>
public sealed class OpenURL(string url) : Component
{
    protected override void OnFirstFrame() => Node.Get<Button>().Clicked += Open;

    private void Open()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            App.Window?.OpenInBrowser(address);
        }
        else
        {
            App.Log($"Not a web address: {url}");
        }

        AudioManager.Instance.PlayLightClickSfx();
    }
}
