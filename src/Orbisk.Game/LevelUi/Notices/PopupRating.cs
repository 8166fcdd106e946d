/*
 * Collects a star count and a short comment and sends them to TrackingController, whether the
 * player submits or declines. The constructor builds the form, OnStarClick keeps the count and the
 * pictures in step, and both answers go through ClosePopup, which brings back the header that
 * ShowPopup hid. Only submitting saves the mark that IsNeedRating reads.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>Asks for one to five stars and a comment, and reports the answer.</summary>
public sealed class PopupRating : PopupBase
{
    private const string RatedKey = "RatedGame";
    private const int OpeningStars = 4;

    private readonly List<Image> lstStar = [];
    private readonly TextInput ratingField;
    private readonly Button btnSubmit;
    private int _star;

    public PopupRating()
    {
        content.Add(Theme.Icon("bear", 380)).At(0, 600);
        var panel = content.Add(Theme.Panel(920, 980, "Rate us")).At(0, -110);
        panel.AddCloseButton().Clicked += OnClickBtnNotNow;
        panel.Add(Theme.InkText("How do you like Orbisk?", FontSize.Large)).At(0, 340);
        foreach (int stars in Enumerable.Range(1, 5))
        {
            // Centres the five on the third: star 1 is at -336, star 3 at 0 and star 5 at 336.
            var button = panel.Add(new Button($"star{stars}", 144, 144)).At((stars - 3) * 168, 200);
            lstStar.Add(button.Add(Theme.Icon(sprite: null, 144)));
            button.Clicked += () => OnStarClick(stars);
        }
        panel.Add(Theme.InkText("Anything to tell us?", FontSize.Small)).At(0, 74);
        var field = new TextInput("comment", 800, 130, Theme.Well(800, 130), Theme.InkText("", width: 750))
        {
            MaxLength = 60,
        };
        ratingField = panel.Add(field).At(0, -30);
        btnSubmit = panel.Add(Theme.Button("submit", "Submit", Hue.Green, 520)).At(0, -210);
        btnSubmit.Clicked += OnSubmit;
        panel.Add(Theme.Button("notNow", "Not now", Hue.Blue, 380, 116)).At(0, -375).Clicked += OnClickBtnNotNow;
        // Gives the stars their first pictures, as they are made without one, and sets the count
        // that is sent if none is clicked.
        OnStarClick(OpeningStars);
    }

    public static bool IsNeedRating() => Store.LoadDataByKey<int>(RatedKey) == 0;

    public override void ShowPopup()
    {
        btnSubmit.Throb();
        CollectItemController.Instance.HideHeaderTop();
        base.ShowPopup();
    }

    public override void ClosePopup()
    {
        CollectItemController.Instance.ShowHeaderTop();
        base.ClosePopup();
    }

    private void OnStarClick(int star)
    {
        _star = star;
        // Indices start at 0 and stars at 1, so 3 stars fill indices 0, 1 and 2.
        foreach (var (index, image) in lstStar.Index())
            image.Sprite = Sprite.Named(index < star ? "star" : "star-empty");
    }

    private void OnSubmit()
    {
        ClosePopup();
        Store.Save(RatedKey, 1);
        // The comment can still be read after ClosePopup, which destroys the popup only once its
        // closing animation has completed.
        TrackingController.Instance.TrackingRating(ratingField.Text, _star, reject: false);
    }

    private void OnClickBtnNotNow()
    {
        TrackingController.Instance.TrackingRating(ratingField.Text, _star, reject: true);
        ClosePopup();
    }
}
