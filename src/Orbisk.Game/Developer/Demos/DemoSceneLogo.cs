namespace Orbisk.Gameplay.Lego;

/// <summary>Brings the stored toy sets in line with the authored ones, and shows them one by one as far as they are built.</summary>
public sealed class DemoSceneLogo : Widget
{
    private readonly LegoController controller;
    private readonly Label caption;
    private int shown = -1;

    public DemoSceneLogo()
    {
        this.FillLayer(Layers.Screen);
        Add(Theme.Backdrop("backdrop-playroom"));
        controller = Add(new LegoController());
        Add(new StageView(controller, 1080, 1080));
        caption = Add(Theme.Text("", FontSize.Title, 980)).At(0, 720);
        Add(Theme.Button("next", "Next toy", Hue.Green, 480, 170)).At(0, -740).Clicked += ShowNext;
    }

    /// <summary>The sets as they were stored when the scene began.</summary>
    public List<DBLego> LegoDatas { get; private set; } = [];

    protected override void Start()
    {
        LegoDatas = DBLegoCollectionManager.LoadLegoCollection().legoCollection;
        controller.SyncLegoDataWithDB(DBLegoCollectionManager.LoadLegoCollection());
        controller.ResetRotateHoder();
        ShowNext();
    }

    private void ShowNext()
    {
        var set = LegoDatas[shown = (shown + 1) % LegoDatas.Count];
        caption.Text =
            $"Toy {shown + 1}: {set.legoPieces.Count(piece => piece.isCollected)}/{set.legoPieces.Count} pieces";
        controller.SpawnFullLegoInMenuCollection(set.idLego, set.isCollected);
    }
}
