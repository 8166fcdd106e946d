using System.Text;
using System.Text.Json;

namespace Orbisk.Rest.API;

public static class HttpMethod
{
    public const string GET = "GET";
    public const string POST = "POST";
    public const string PUT = "PUT";
    public const string DELETE = "DELETE";
    public const string PATCH = "PATCH";
}

/// <summary>An answer, or the message of whatever went wrong instead.</summary>
public sealed record ResponseResult<T>(T? Data, string? Error)
{
    public T? Data { get; set; } = Data;
    public string? Error { get; set; } = Error;
}

/// <summary>
/// The transport to the game's server at <c>Rest:BaseAddress</c>; with none set, <see cref="LocalServer"/> answers. A
/// failure never escapes a call: it comes back as the result's error, on the main thread like every answer.
/// </summary>
public sealed class DAL
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public static string BaseUrl => Setting.Text("Rest:BaseAddress");

    /// <summary>A call without query parameters; its failure is also logged.</summary>
    public Step<ResponseResult<T>> Request<T>(
        string method,
        string body,
        string endpoint,
        Dictionary<string, string>? headers
    ) => Send<T>(method, body, endpoint, headers ?? [], [], isErrorLogged: true);

    /// <summary>A call with query parameters; its failure is only returned.</summary>
    public Step<ResponseResult<T>> Request<T>(
        string method,
        string body,
        string endpoint,
        Dictionary<string, string>? headers,
        Dictionary<string, string>? query
    ) => Send<T>(method, body, endpoint, headers ?? [], query ?? [], isErrorLogged: false);

    private async Step<ResponseResult<T>> Send<T>(
        string method,
        string body,
        string endpoint,
        Dictionary<string, string> headers,
        Dictionary<string, string> query,
        bool isErrorLogged
    )
    {
        try
        {
            var address = new Uri(
                BaseAddress(),
                query.Count > 0 ? UriHelper.BuildUri($"api/{endpoint}", query) : $"api/{endpoint}"
            );
            string answer = await Exchange(address, method, body, headers).ToTask();
            return new(JsonSerializer.Deserialize<T>(answer), null);
        }
        catch (Exception e)
            when (e is HttpRequestException or TaskCanceledException or JsonException or UriFormatException)
        {
            if (isErrorLogged)
                Log.Error($"request error: {e.Message}");
            return new(default, e.Message);
        }
    }

    /// <summary>Credentials travel in the headers, so they go only over TLS or to this machine.</summary>
    private static Uri BaseAddress()
    {
        var address = BaseUrl == "" ? LocalServer.Address : new Uri(BaseUrl);
        return address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address
            : throw new UriFormatException("The base address must be https, or http on loopback.");
    }

    /// <summary>
    /// Sends, on any thread, a request like the game's to a handler that answers it at once, so that the first
    /// registration's frame does not compile the HTTP client's code. Nothing leaves the process.
    /// </summary>
    public static void Prepare() =>
        Exchange(
                new Answering(),
                TimeSpan.FromSeconds(1),
                LocalServer.Address,
                HttpMethod.POST,
                "{}",
                new() { ["accept"] = "application/json", ["Authorization"] = "" }
            )
            .GetAwaiter()
            .GetResult();

    private Task<string> Exchange(Uri address, string method, string body, Dictionary<string, string> headers) =>
        Exchange(
            BaseUrl == "" ? new LocalServer() : new SocketsHttpHandler { UseProxy = !address.IsLoopback },
            Timeout,
            address,
            method,
            body,
            headers
        );

    private static async Task<string> Exchange(
        HttpMessageHandler handler,
        TimeSpan timeout,
        Uri address,
        string method,
        string body,
        Dictionary<string, string> headers
    )
    {
        // A value is written into the request as it stands, so a line break in it would start a header of its own.
        foreach (var (name, value) in headers)
            if (value.AsSpan().IndexOfAny('\r', '\n', '\0') >= 0)
                throw new HttpRequestException($"The header {name} holds a line break.");
        using var client = new HttpClient(handler) { Timeout = timeout };
        using var request = new HttpRequestMessage(new(method), address);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        if (body != "")
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await client.SendAsync(request).ConfigureAwait(false);
        return Encoding.UTF8.GetString(
            await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false)
        );
    }
}

/// <summary>Answers every request with an empty object.</summary>
file sealed class Answering : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
        Task.FromResult(new HttpResponseMessage { Content = new StringContent("{}") });
}

public static class UriHelper
{
    public static string BuildUri(string basePath, Dictionary<string, string> queryParams) =>
        basePath
        + (basePath.Contains('?') ? "" : "?")
        + string.Join(
            '&',
            queryParams.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}")
        );
}

public static class PromiseExtensions
{
    /// <summary>The HTTP client's outcome, as a step that ends on the main thread with its value or its failure.</summary>
    public static Step<T> ToTask<T>(this Task<T> promise) => Runtime.Current.Persistent.WaitFor(promise);

    /// <summary>The same for an outcome without a value.</summary>
    public static Step ToTask(this Task promise) => Completion(promise).ToTask();

    private static async Task<bool> Completion(Task promise)
    {
        await promise.ConfigureAwait(false);
        return true;
    }
}
