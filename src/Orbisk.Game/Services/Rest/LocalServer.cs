using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orbisk.Rest.API;

/// <summary>
/// Stands in for the game's server, inside the process and on the main thread. It knows one player, whose account is in
/// the save.
/// </summary>
public sealed class LocalServer : HttpMessageHandler
{
    public static readonly Uri Address = new("https://local.invalid");

    private const string AccountKey = "LOCAL_SERVER_ACCOUNT";

    /// <summary>What the survey wall's own server would tell this one.</summary>
    public static void Credit(int coins)
    {
        if (Store.LoadDataByKey<Account>(AccountKey) is not { } account)
            return;
        account.coins += coins;
        Store.Save(AccountKey, account);
    }

    /// <summary>
    /// Works out, on any thread, how the requests, the answers and the account are written, read and hashed, which the
    /// first registration did in a frame of the loading screen. Nothing is kept.
    /// </summary>
    public static void Prepare()
    {
        JsonSerializer.Deserialize<RegisterUserResponse>(JsonSerializer.Serialize(new RegisterUserResponse("", "")));
        JsonSerializer.Deserialize<RewardBitLabResponse>(
            JsonSerializer.Serialize(new RewardBitLabResponse("", "", 0, 0))
        );
        Json.Read<Account>(Json.Write(new Account()));
        Json.Write(new Dictionary<string, string>());
        Hash(RandomNumberGenerator.GetHexString(2));
        _ = new Uri(Address, "api/register-user").AbsolutePath;
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) =>
        Task.FromResult(
            (request.Method.Method, request.RequestUri!.AbsolutePath) switch
            {
                (HttpMethod.POST, "/api/register-user") => Register(),
                (HttpMethod.GET, "/api/reward") => Reward($"{request.Headers.NonValidated["Authorization"]}"),
                _ => new HttpResponseMessage(HttpStatusCode.NotFound),
            }
        );

    private static HttpResponseMessage Register()
    {
        var player = new RegisterUserResponse($"{Rng.NewGuid()}", RandomNumberGenerator.GetHexString(32));
        Store.Save(AccountKey, new Account { userId = player.UserId, tokenHash = Hash(player.Token) });
        return Answer(player);
    }

    private static HttpResponseMessage Reward(string token) =>
        Store.LoadDataByKey<Account>(AccountKey) is { } account && account.tokenHash == Hash(token)
            ? Answer(new RewardBitLabResponse(account.userId, BAL.PackageName, account.coins, TotalRev: 0))
            : new HttpResponseMessage(HttpStatusCode.Unauthorized);

    private static HttpResponseMessage Answer<T>(T body) =>
        new() { Content = new StringContent(JsonSerializer.Serialize(body)) };

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private sealed class Account
    {
        public string userId = "";
        public string tokenHash = "";
        public int coins;
    }
}
