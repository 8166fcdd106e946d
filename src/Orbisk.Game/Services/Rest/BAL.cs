/*
 * Builds the requests that register a player and read the player's survey earnings, and hands them
 * to the DAL transport. Registration comes first: the user id and token in its answer are the
 * arguments of the reward call, and LocalServer answers 401 unless the token is the one it last
 * issued. Network and parsing failures come back in the result's Error.
 */
using System.Text.Json.Serialization;

namespace Orbisk.Rest.API;

/// <summary>The two calls of the game's server.</summary>
public sealed class BAL
{
    public DAL Transport { get; init; } = new();

    public static string PackageName => Setting.Text("Rest:PackageName");

    public Step<ResponseResult<RegisterUserResponse>> RegisterUser()
    {
        string body = Json.Write(new Dictionary<string, string> { ["package_name"] = PackageName });
        Log.Info($"[RestAPI] body json:\n{body}");
        return Transport.Request<RegisterUserResponse>(
            HttpMethod.POST,
            body,
            "register-user",
            Headers(Setting.Text("Rest:RegisterCredential"))
        );
    }

    /// <summary>Everything that the player has ever earned on the survey wall.</summary>
    public Step<ResponseResult<RewardBitLabResponse>> GetRewardBitLabResponse(
        string userId,
        string token,
        string packageName
    ) =>
        Transport.Request<RewardBitLabResponse>(
            HttpMethod.GET,
            "",
            "reward",
            Headers(token),
            new() { ["uuid"] = userId, ["package_name"] = packageName }
        );

    /// <summary>
    /// The authorization value is sent as given, with no scheme put before it. A line break in it
    /// makes the transport return an error.
    /// </summary>
    private static Dictionary<string, string> Headers(string authorization) =>
        new() { ["accept"] = "application/json", ["Authorization"] = authorization };
}

/// <summary>
/// Both fields are required, so an answer that lacks one fails to parse and comes back as an error,
/// not as a record with a null id or token.
/// </summary>
public readonly record struct RegisterUserResponse(
    [property: JsonPropertyName("user_id"), JsonRequired] string UserId,
    [property: JsonPropertyName("token"), JsonRequired] string Token
)
{
    /// <summary>Never shows the token.</summary>
    public override string ToString() => $"user_id: {UserId}\n token: (hidden)";
}

/// <summary>The totals are required: taking a missing one for 0 would read as a loss of all earnings.</summary>
public readonly record struct RewardBitLabResponse(
    [property: JsonPropertyName("user_id")] string UserId,
    [property: JsonPropertyName("app")] string App,
    [property: JsonPropertyName("total_value"), JsonRequired] float TotalValue,
    [property: JsonPropertyName("total_raw"), JsonRequired] float TotalRev
)
{
    public override string ToString() => $"uuid: {UserId} app: {App} total_value: {TotalValue} total_raw: {TotalRev}";
}
