/*
 * Checks the REST client BAL over a real loopback socket, with the test itself playing the server.
 * Connected points a game at the listener, Exchange takes one request and sends a canned answer,
 * and Finish runs frames until the call has its result, which carries either Data or an Error. The
 * last test leaves the network aside and follows the registration token through the sealed save.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orbisk.Desktop;
using Orbisk.Rest.API;

namespace Orbisk.Tests;

public sealed class RestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Connected reads it back from LocalEndpoint. xUnit
    /// creates the class anew for each test case, so no two cases share a listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public RestTests() => server.Start();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Both_calls_speak_the_wire_format_and_the_token_is_never_shown()
    {
        using var game = Connected();
        // Without logging, the search for the token at the end would have no log lines to look
        // through.
        Log.Enabled = true;
        var (request, registered) = Exchange(
            game,
            new BAL().RegisterUser(),
            Ok("""{"user_id":"u 1","token":"s3cret"}""")
        );
        Assert.StartsWith("POST /api/register-user HTTP/1.1\r\n", request);
        Assert.Contains("\r\nAuthorization: open-sesame\r\n", request);
        Assert.EndsWith("\r\n\r\n{\"package_name\":\"org.example.game\"}", request);
        Assert.Equal((new RegisterUserResponse("u 1", "s3cret"), null), (registered.Data, registered.Error));

        // The space in the user id shows that it is escaped in the address, as u%201. The token
        // belongs in the header alone.
        var reading = new BAL().GetRewardBitLabResponse("u 1", "s3cret", BAL.PackageName);
        (request, var totals) = Exchange(
            game,
            reading,
            Ok("""{"user_id":"u 1","app":"a","total_value":12.5,"total_raw":0.25}""")
        );
        Assert.StartsWith("GET /api/reward?uuid=u%201&package_name=org.example.game HTTP/1.1\r\n", request);
        Assert.Contains("\r\nAccept: application/json\r\nAuthorization: s3cret\r\n", request);
        Assert.Equal((12.5f, 0.25f), (totals.Data.TotalValue, totals.Data.TotalRev));
        // Interpolating the result calls its ToString, so a token printed there is found as well
        // as one in the log.
        Assert.DoesNotContain("s3cret", $"{registered}{string.Concat(game.Host.LogLines)}");
    }

    /// <summary>
    /// In turn: an error status, a page instead of JSON, JSON without the fields, and a body
    /// shorter than its announced 99 bytes. The answers without a Content-Length end when Exchange
    /// closes the socket.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n<html>Sign in to the hotel's network</html>")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{\"user_id\":")] // dropped halfway
    public void A_bad_answer_becomes_an_error(string answer)
    {
        using var game = Connected();
        var (_, result) = Exchange(game, new BAL().RegisterUser(), answer);
        Assert.Equal((default, true), (result.Data, result.Error is not null));
    }

    [Fact]
    public void Silence_becomes_an_error_when_the_time_is_up()
    {
        using var game = Connected();
        // Nothing accepts the connection here. The system still completes it in the listener's
        // backlog, so the client waits until its own 50 milliseconds are up.
        var client = new BAL { Transport = new() { Timeout = TimeSpan.FromMilliseconds(50) } };
        Assert.NotNull(Finish(game, client.GetRewardBitLabResponse("u", "t", "p")).Error);
    }

    [Theory]
    [InlineData("http://game.example")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("no address")]
    public void An_unsafe_base_address_is_refused_before_anything_is_sent(string address)
    {
        using var game = Connected();
        game.Host.Settings["Rest:BaseAddress"] = address;
        // GetResult is called without running a frame, so the refusal must be there at once.
        Assert.NotNull(new BAL().RegisterUser().GetResult().Error);
    }

    [Fact]
    public void A_token_that_would_start_a_header_of_its_own_is_refused_before_anything_is_sent()
    {
        using var game = Connected();
        var client = new BAL { Transport = new() { Timeout = TimeSpan.FromMilliseconds(200) } };
        var result = Finish(game, client.GetRewardBitLabResponse("u", "s3cret\r\nX-Admin: yes", "p"));
        // A request that was sent would also end in an error, by timeout. Only the absence of a
        // pending connection proves that nothing left the client.
        Assert.Equal((default, true, false), (result.Data, result.Error is not null, server.Pending()));
    }

    [Fact]
    public void The_registration_is_sealed_in_the_save_and_is_lost_with_its_key()
    {
        var (folder, save) = (Directory.CreateTempSubdirectory(), new MemoryStorage());
        string keyPath = Path.Combine(folder.FullName, SealedStorage.KeyFileName);
        using var game = TestGame.In(
            () => new Scene(),
            host: new HeadlessHost { Storage = new SealedStorage(save, keyPath, Assert.Fail) }
        );
        string token = game.Advance(1).Save.OW_USER_INFO.token;
        // The save and the key file are kept apart, so the token must not be readable from the
        // stored values alone.
        Assert.DoesNotContain(save.Values.Values, value => $"{value}".Contains(token));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyPath));

        // A new storage object on the same save and key file has to recover the token, so nothing
        // may depend on the old object's memory.
        game.Host.Storage = new SealedStorage(save, keyPath, Assert.Fail);
        Assert.Equal(token, game.Relaunch().Save.OW_USER_INFO.token);

        File.Delete(keyPath);
        game.Host.Storage = new SealedStorage(save, keyPath, Assert.Fail);
        // Without its key the record cannot be opened; the game still starts and counts as
        // unregistered.
        Assert.False(game.Relaunch().Save.OW_USER_INFO.IsRegistered);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The length is counted in characters, which equals the bytes only for ASCII, so keep the JSON
    /// to that.
    /// </summary>
    private static string Ok(string json) => $"HTTP/1.1 200 OK\r\nContent-Length: {json.Length}\r\n\r\n{json}";

    /// <summary>Game time stands still, so that the game's own registration does not call the server as well.</summary>
    private TestGame Connected()
    {
        var game = TestGame.With();
        Time.Scale = 0;
        game.Host.Settings["Rest:BaseAddress"] = $"http://{server.LocalEndpoint}";
        game.Host.Settings["Rest:RegisterCredential"] = "open-sesame";
        game.Host.Settings["Rest:PackageName"] = "org.example.game";
        return game;
    }

    /// <summary>
    /// The null check is there to run a frame on each turn of the wait. A call that is not done
    /// within 30 seconds fails the test.
    /// </summary>
    private static T Finish<T>(TestGame game, Step<T> call)
    {
        Assert.True(SpinWait.SpinUntil(() => game.Frame() is not null && call.IsCompleted, 30_000));
        return call.GetResult();
    }

    /// <summary>
    /// The call must already be on its way when it is passed in: AcceptSocket blocks, and no frame
    /// runs before the answer has been sent.
    /// </summary>
    private (string Request, T Result) Exchange<T>(TestGame game, Step<T> call, string answer)
    {
        string request = "";
        using (var client = server.AcceptSocket())
        {
            var buffer = new byte[4096];
            // A request may arrive in pieces. A POST is complete at the brace that closes its
            // JSON, a GET at the blank line after its headers; a closed connection receives 0
            // bytes and ends the loop too.
            while (
                !request.EndsWith(request.StartsWith("POST") ? "}" : "\r\n\r\n")
                && client.Receive(buffer) is > 0 and var length
            )
                request += Encoding.UTF8.GetString(buffer, 0, length);
            client.Send(Encoding.UTF8.GetBytes(answer));
        }
        return (request, Finish(game, call));
    }
}
