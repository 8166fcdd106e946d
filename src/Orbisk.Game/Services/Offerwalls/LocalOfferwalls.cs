using Orbisk.Rest.API;

namespace Orbisk;

/// <summary>Stands in for the survey wall with one sample question a day, paid through the local server.</summary>
public sealed class LocalSurveyWall : Node, ISurveyWall
{
    private const int Coins = 60;

    private Action<string>? onReward;

    public void Init(string apiKey, string userId, Action<string> onReward) => this.onReward = onReward;

    public void Launch() =>
        Add(
            new SampleOfferPage(
                "Surveys",
                "survey",
                "Which do you like to swallow best?",
                ["Burgers", "Apples", "Houses"],
                Coins,
                "LOCAL_SURVEY_DAY"
            )
        ).Completed += () =>
        {
            LocalServer.Credit(Coins);
            onReward?.Invoke($"{Coins}");
        };
}

/// <summary>Stands in for the web wall with one sample offer a day. What it owes is stored until it has been reported.</summary>
public sealed class LocalWebOfferwall : Node, IWebOfferwall
{
    private const int Coins = 40;
    private const string UnreportedKey = "LOCAL_OFFER_UNREPORTED";

    public event Action<OfferwallReward>? RewardReceived;
    public event Action? Closed;

    /// <summary>Nothing here can fail.</summary>
    event Action<Exception> IWebOfferwall.RewardFailed
    {
        add { }
        remove { }
    }

    public string AdUnitId => Setting.Text("Offerwalls:WebUnit");

    public void Show()
    {
        var page = Add(
            new SampleOfferPage("Offers", "offers", "Give the bear a wave.", ["Wave"], Coins, "LOCAL_OFFER_DAY")
        );
        page.Completed += () => Store.Save(UnreportedKey, Store.LoadDataByKey<int>(UnreportedKey) + Coins);
        page.Closed += () => Closed?.Invoke();
    }

    public void CheckReward()
    {
        int coins = Store.LoadDataByKey<int>(UnreportedKey);
        if (coins <= 0)
            return;
        Store.Delete(UnreportedKey);
        RewardReceived?.Invoke(new(totalRevenue: 0, coins));
    }

    // Late enough for the loading screen to have gone, so that the pot can be paid out.
    protected override void Start() => After(4, CheckReward);
}

/// <summary>A wall's page with its one offer, which can be taken once each day.</summary>
public sealed class SampleOfferPage : Widget
{
    public SampleOfferPage(string title, string icon, string task, string[] answers, int coins, string dayKey)
    {
        this.FillLayer(Layers.Service);
        Add(Theme.Backdrop("backdrop-shop"));
        var panel = Add(Theme.Panel(940, 1400, title, Hue.Blue)).At(0, -60);
        panel.AddCloseButton().Clicked += Close;
        panel
            .Add(new Image(Shapes.Outlined(Palette.Track), 760, 76))
            .At(0, 550)
            .Add(Theme.Text("Sample offer: nothing is sent anywhere", FontSize.Small, 720));
        panel.Add(Theme.Icon(icon, 280)).At(-150, 330);
        panel.Add(new RewardIcon(new RewardData(UserRewardType.Coin, coins), 190, prefix: "+")).At(170, 330);

        long today = DateOnly.FromDateTime(Time.LocalNow.Date).DayNumber;
        bool isTaken = Store.LoadDataByKey<long>(dayKey) >= today;
        panel
            .Add(Theme.Paragraph(isTaken ? "Done for today. Come back tomorrow!" : task, 800, 180, FontSize.Large))
            .At(0, 70);
        if (isTaken || answers.Length == 1)
            panel.Add(Theme.Icon(isTaken ? "bear-cheer" : "bear", 400)).At(0, -230);
        var buttons = panel.Add(new Column(Theme.Gap)).Pivoted(0.5f, 0).At(0, -610);
        foreach (var (index, answer) in (isTaken ? [] : answers).Index())
            buttons.Add(Theme.Button($"answer{index}", answer, Hue.Green, 600)).Clicked += () =>
            {
                Store.Save(dayKey, today);
                Completed?.Invoke();
                Close();
            };
    }

    public event Action? Completed;
    public event Action? Closed;

    private void Close()
    {
        AudioController.Play(SoundName.Click);
        Destroy();
        Closed?.Invoke();
    }
}
