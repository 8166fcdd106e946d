/*
 * Lays out the level nodes on a bar with two fills and a travelling hole. SetBarNodeWinPositions
 * must run before any fill, since the target amounts are worked out from the nodes' X.
 * InitBarNodeState sets the faces, ShowBarNodeWinSequence brings them in, and FillToWonLevel takes
 * both fills to the won node. SetFillWhenClickBtnContinue then moves the yellow fill one node
 * further, while the green one stays.
 */
namespace Orbisk.Gameplay.UI;

/// <summary>The win popup's road of five levels, along which the hole travels. The second is the level just won.</summary>
public sealed class UiBarWin : Widget
{
    private const int Nodes = 5;
    private const int WonNode = 1;
    private const float FillSeconds = 0.35f;

    private readonly Image imgGreenBar;
    private readonly Image imgYellowBar;
    private readonly Widget imgHole;
    private readonly List<UiBarNodeWin> listUiBarNodes = [];
    private IReadOnlyList<ELevelType> levelTypes = [];

    public UiBarWin()
        : base(940, 44)
    {
        Add(new Image(Shapes.Outlined(Palette.Track))).Stretch(-6, -6);
        imgYellowBar = Add(new Image(Shapes.Fill(Hue.Gold)) { FillAmount = 0 }).Stretch();
        imgGreenBar = Add(new Image(Shapes.Fill(Hue.Green)) { FillAmount = 0 }).Stretch();
        for (int i = 0; i < Nodes; i++)
            listUiBarNodes.Add(Add(new UiBarNodeWin()));
        imgHole = Add(new Widget()).At(-Size.X / 2, 96).Hidden();
        imgHole.Add(Theme.Icon("hole", 104));
        imgHole.Add(Theme.Icon("bear-face", 70)).At(0, 16).MoveYTo(26, 0.5f, Ease.InOutSine).Yoyo();
    }

    /// <summary>The nodes span the middle three quarters of the bar, evenly.</summary>
    public void SetBarNodeWinPositions()
    {
        int n = listUiBarNodes.Count;
        // At a width of 940 the nodes cover 705 units in steps of 176.25, so X runs -352.5,
        // -176.25, 0, 176.25, 352.5. A single node is handled apart because n - 1 would be a zero
        // divisor.
        foreach (var (i, node) in listUiBarNodes.Index())
            node.X = n == 1 ? -0.375f * Size.X : i * (0.75f * Size.X / (n - 1)) - 0.375f * Size.X;
    }

    public void InitBarNodeState(int firstLevel, IReadOnlyList<ELevelType> kinds)
    {
        levelTypes = kinds;
        if (kinds.Count != Nodes)
        {
            Log.Error("Mismatch between number of bar nodes and level types.");
            return;
        }
        foreach (var (i, node) in listUiBarNodes.Index())
        {
            // Only the first node starts as passed. The won one starts with the face of its level
            // type, which AnimateWonLevelPassed later turns into the check mark.
            node.Init(kinds[i], firstLevel + i, isPassed: i == 0);
            node.MoveImagePositionUp(140);
        }
    }

    /// <summary>
    /// The nodes arrive one after another: five moves of 0.15 seconds and four gaps of 0.01 make
    /// 0.79 seconds when every node has a face.
    /// </summary>
    public Tween ShowBarNodeWinSequence()
    {
        var sequence = Sequence();
        foreach (var node in listUiBarNodes)
            sequence
                .AppendInterval(node == listUiBarNodes[0] ? 0 : 0.01f)
                .Append(node.AnimateActiveImageOrigin())
                .AppendCallback(() => AudioController.Play(SoundName.popupWinNodebar));
        return sequence;
    }

    /// <summary>Both bars empty, and the hole not yet on the road.</summary>
    public void ClearFill()
    {
        imgHole.Active = false;
        imgYellowBar.FillAmount = imgGreenBar.FillAmount = 0;
    }

    /// <summary>Starts both bars towards the won level; the yellow one's fill is returned.</summary>
    public Step FillToWonLevel()
    {
        // Not awaited: the green fill runs beside the yellow one for the same time. Only one of
        // them is given the hole, which would otherwise be moved twice.
        SetFillLevelPassed(WonNode, imgGreenBar, imgHole, 0);
        return SetFillLevelPassed(WonNode, imgYellowBar, null, 0);
    }

    public void AnimateWonLevelPassed() => listUiBarNodes[WonNode].AnimateLevelPassedTransition();

    /// <summary>On leaving, the yellow bar and the hole move on from the won level to the next.</summary>
    public async Step SetFillWhenClickBtnContinue()
    {
        await SetFillLevelPassed(WonNode + 1, imgYellowBar, imgHole, imgYellowBar.FillAmount);
        AudioController.Play(SoundName.popupWinNodebar);
    }

    public void PlayAnimationNewArena()
    {
        if (levelTypes.Count != Nodes)
        {
            Log.Error("Mismatch between number of level types and UI bar nodes.");
            return;
        }
        foreach (var (node, kind) in listUiBarNodes.Zip(levelTypes))
            if (kind == ELevelType.NewArena)
                node.AnimationNewArena();
    }

    /// <summary>
    /// starFillValue places only the hole; the fill runs on from its present amount. At a width of
    /// 940 the won node's target is -176.25 / 940 + 0.5 = 0.3125, and on the next leg 940 * (0.3125
    /// - 0.5) starts the hole at -176.25 again.
    /// </summary>
    private async Step SetFillLevelPassed(int indexUiBarNode, Image imageFill, Widget? holeOBJ, float starFillValue)
    {
        await NextFrame();
        float x = listUiBarNodes[indexUiBarNode].X;
        if (holeOBJ is not null)
            (holeOBJ.X, holeOBJ.Active) = (Size.X * (starFillValue - 0.5f), true);
        await Sequence()
            .Append(imageFill.FillTo(x / Size.X + 0.5f, FillSeconds, Ease.InOutQuad))
            .Join(holeOBJ?.MoveXTo(x, FillSeconds, Ease.InOutQuad));
    }
}
