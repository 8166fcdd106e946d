using Orbisk.Rest.API;

namespace Orbisk;

/// <summary>Registers the player with the game's server, once. After a failure the next launch tries again.</summary>
public sealed class LoginController : Node, ISingleton
{
    /// <summary>The address at which the stored account was made. No other server may see its token.</summary>
    private const string ServerKey = "OW_SERVER";

    public bool IsLogin { get; private set; }

    public async Step LoginOrRegister()
    {
        var db = DBController.Instance;
        if (db.OW_USER_INFO.IsRegistered && (Store.LoadDataByKey<string>(ServerKey) ?? DAL.BaseUrl) == DAL.BaseUrl)
            IsLogin = true;
        else
            OnRegisterUserCallback(await new BAL().RegisterUser());
    }

    /// <summary>The server's answer, which reaches the main thread as every answer does.</summary>
    private void OnRegisterUserCallback(ResponseResult<RegisterUserResponse> result)
    {
        var (player, error) = result;
        var info = new OfferwallUserInfo(player.UserId ?? "", player.Token ?? "");
        if (info.IsRegistered)
            OnQueueRegister(info);
        else
        {
            Log.Info($"[Login] Error: {error}");
            IsLogin = false;
        }
    }

    private void OnQueueRegister(OfferwallUserInfo info)
    {
        var db = DBController.Instance;
        // The totals of an earlier account would make this one's first reading look like a loss.
        (db.OW_USER_INFO, db.OW_PRODEGE_DATA) = (info, new OfferwallData());
        Store.Save(ServerKey, DAL.BaseUrl);
        IsLogin = true;
    }

    // Not in the first frames, which the player is waiting for.
    protected override void Start() => After(0.5f, () => LoginOrRegister());
}
