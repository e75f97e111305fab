/*
 * Reads back the marks that SetLookAD and SetShopClick store, and can log a server's time.
 */
namespace LastSeen.Game;

public sealed partial class SignInManerger
{
    public string ntpUrl { get; set; } = "http://localhost/cgi-bin/cgi_svrtime";

    public bool GetLookAD() => KeyValueStore.GetInt(signLookAdvertisement) == 1;

    public void GetShopClick()
    {
        ClickItemButton = KeyValueStore.GetInt(ItemTabKey);
        ClickADButton = KeyValueStore.GetInt(AdvertTabKey);
        ClickClothseButton = KeyValueStore.GetInt(ClothesTabKey);
    }

    /// <summary>A timed step that asks a server for its time and logs the answer.</summary>
    public IEnumerable<Wait> Get()
    {
        // The client stays open across the wait, since disposing it sooner would cancel the
        // request. A failed request logs "Error", as reading its result would throw.
        using var client = new HttpClient();
        var request = client.GetStringAsync(ntpUrl);
        yield return Wait.Until(() => request.IsCompleted);
        Log.Info(request.IsCompletedSuccessfully ? request.Result : "Error");
    }
}
