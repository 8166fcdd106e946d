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
        if (!db.OW_USER_INFO.IsRegistered || (Store.LoadDataByKey<string>(ServerKey) ?? DAL.BaseUrl) != DAL.BaseUrl)
        {
            var (player, error) = await new BAL().RegisterUser();
            var info = new OfferwallUserInfo { uuid = player.UserId ?? "", token = player.Token ?? "" };
            if (!info.IsRegistered)
            {
                Log.Info($"[Login] Error: {error}");
                return;
            }
            // The totals of an earlier account would make this one's first reading look like a loss.
            (db.OW_USER_INFO, db.OW_PRODEGE_DATA) = (info, new OfferwallData());
            Store.Save(ServerKey, DAL.BaseUrl);
        }
        IsLogin = true;
    }

    // Not in the first frames, which the player is waiting for.
    protected override void Start() => After(0.5f, () => LoginOrRegister());
}
