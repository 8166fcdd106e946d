namespace Orbisk.Gameplay.Lego;

// The stage itself, and the build that the collection tab shows.
public sealed partial class LegoController
{
    private const float CameraDistance = 46;
    private const float CameraPitch = 22;
    private const float RestingYaw = 240;

    /// <summary>Turned so that a toy shows its face and one side while the holder is at rest.</summary>
    private readonly Spatial table;
    private readonly Camera cameraLogo;
    private Model? legoXray;
    private Model? legoFakeOutLine;

    /// <summary>Owns the waits of the running tab build, which ends when this is destroyed.</summary>
    private Node? spawn;

    public LegoController()
    {
        HoderLogo = Add(new Spatial());
        table = HoderLogo.Add(new Spatial { LocalRotation = Euler(0, 28 - RestingYaw, 0) });
        Camera = cameraLogo = Add(new Camera { Near = 10, Far = 100 });
        Frame(fieldOfView: 28);
    }

    /// <summary>A piece has landed at that point of the stage, and deserves a sparkle.</summary>
    public event Action<Vector3>? Landed;

    /// <summary>What the player turns.</summary>
    public Spatial HoderLogo { get; }

    public void ResetRotateHoder() => HoderLogo.Rotation = Euler(0, RestingYaw, 0);

    /// <summary>Builds a set from its owned pieces, in place of whatever was showing.</summary>
    public async Step SpawnFullLegoInMenuCollection(int idLegoDb, bool isCollectFullPiece)
    {
        spawn?.Destroy();
        var build = spawn = Add(new Node());
        var stored = DBLegoCollectionManager.LoadLegoCollection().Find(idLegoDb);
        if (legoCollectionData.Find(idLegoDb) is not { } asset)
            return;
        ZoomTo(asset);
        DestroyAllLegoHolderChildren();
        if (!isCollectFullPiece)
        {
            SpawnLegoXray(asset, 0);
            SpawnLegoFakeOutLine(asset, 0);
        }
        // A set that is not stored shows its shells and no piece.
        if (stored is null)
            return;
        float spawnHeight = GetHighestPoint(asset, stored);
        var falls = new List<Step>();
        foreach (var (piece, _) in asset.LegoPieces.Zip(stored.legoPieces).Where(pair => pair.Second.isCollected))
        {
            falls.Add(
                AnimateLegoFall(
                    table.Add(piece.LegoPiecePrefab()),
                    spawnHeight,
                    moveUpHeight: 2,
                    fallDuration: 0.15f,
                    build
                )
            );
            await build.Delay(50);
        }
        await Step.WhenAll(falls);
    }

    public void CancelLegoSpawn()
    {
        if (spawn is null)
            return;
        Log.Info("Cancelling the CancellationToken...");
        spawn.Destroy();
        AudioController.Existing?.StopSound(SoundName.MenuColletionLegoDrop);
        spawn = null;
    }

    public void DestroyCollectedLegoPiece() => DestroyAllLegoHolderChildren();

    public void DestroyAllLegoHolderChildren() => table.DestroyChildren();

    /// <summary>Puts up both shells, which show what is still to be built.</summary>
    public void SpawnLegoXrayMainMenu(LegoDataSO legoData)
    {
        SpawnLegoXray(legoData, 0);
        SpawnLegoFakeOutLine(legoData, 0);
    }

    /// <summary>Waits a frame; the continue button of a completed set awaits it before the win popup opens.</summary>
    public async Step OnClickBtnContinue(LegoDataSO legoDataSO, PopupCollection popupCollection) => await NextFrame();

    private static float GetHighestPoint(LegoDataSO legoData, DBLego legoDB) =>
        Math.Max(5, legoDB.isCollected ? legoData.Toy.Shell.Bounds.Max.Y - 1 : 0);

    /// <summary>No shell when <paramref name="startSpawn"/> is below 0, that is when the set is complete.</summary>
    private void SpawnLegoXray(LegoDataSO legoData, int startSpawn)
    {
        if (startSpawn < 0)
            return;
        legoXray = table.Add(
            new Model(legoData.Toy.Shell) { Material = Material.Glass, Tint = Hue.Blue.Top.WithAlpha(0.5f) }
        );
    }

    private void SpawnLegoFakeOutLine(LegoDataSO legoData, int startSpawn)
    {
        if (startSpawn < 0)
            return;
        legoFakeOutLine = table.Add(
            new Model(legoData.Toy.Outline)
            {
                Material = Material.Glow,
                Tint = Hue.Blue.Lip.WithAlpha(0.18f),
                LocalScale = new(1.02f),
            }
        );
    }

    private async Step AnimateLegoFall(
        Model piece,
        float spawnHeight,
        float moveUpHeight,
        float fallDuration,
        Node build
    )
    {
        var target = piece.LocalPosition;
        var start = piece.LocalPosition = target with { Y = spawnHeight };
        await build.Sequence().Append(piece.LocalMoveTo(start + Vector3.UnitY * moveUpHeight, 0.3f, Ease.OutCubic));
        piece.ScaleTo(new Vector3(1.2f), 0.2f, Ease.InOutQuad).Yoyo(2);
        AudioController.Play(SoundName.MenuColletionLegoDrop);
        await build.Sequence().Append(piece.LocalMoveTo(target, fallDuration, Ease.InOutCubic));
        PlayVfxMenuCollection(piece.Position);
    }

    /// <summary>Sparkles where a piece has dropped after a win.</summary>
    private void PlayVfxPopupCollection(Vector3 positionPlay) => Landed?.Invoke(positionPlay);

    /// <summary>In the tab the pieces land thick and fast, so only some of them sparkle.</summary>
    private void PlayVfxMenuCollection(Vector3 positionPlay)
    {
        if (Rng.Range(0, 100) > 60)
            Landed?.Invoke(positionPlay);
    }

    private void ZoomTo(LegoDataSO asset) =>
        this.Animate(0.2f, () => cameraLogo.FieldOfView, (from, t) => Frame(float.Lerp(from, asset.cameraSize, t)));

    /// <summary>Keeps the toy's foot at the same place in the picture, whatever the field of view.</summary>
    private void Frame(float fieldOfView)
    {
        var rotation = Euler(CameraPitch, 0, 0);
        var middle = Vector3.UnitY * CameraDistance * MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * 0.6f;
        (cameraLogo.FieldOfView, cameraLogo.Rotation) = (fieldOfView, rotation);
        cameraLogo.Position = middle - cameraLogo.Forward * CameraDistance;
    }
}
