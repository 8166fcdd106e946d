namespace Orbisk;

/// <summary>Moves with the hole, carries the swallowed keys and sends the oldest to each chest that it touches.</summary>
public sealed class KeyController(HoleController hole) : TriggerVolume
{
    /// <summary>How far past the hole's edge a chest is touched, so that the key leaves before the chest can fall.</summary>
    private const float Reach = 1;

    /// <summary>The key model is small; the holder shows it at this many times its scale.</summary>
    private const float Magnification = 4;

    private readonly List<Key> lstKeyChest = [];

    public IReadOnlyList<Key> Keys => lstKeyChest;

    public void AddKey(FoodHole food)
    {
        if (food is not Key key)
            return;
        lstKeyChest.Add(Add(key));
        ArrangeKeysAroundHole();
    }

    /// <summary>A row along the hole's right side.</summary>
    public void ArrangeKeysAroundHole()
    {
        float s = hole.LocalScale.X;
        foreach (var (i, key) in lstKeyChest.Index())
        {
            float along = 0.65f * s * (i - (lstKeyChest.Count - 1) / 2f);
            key.Position = hole.Position + new Vector3(s + 0.5f + 0.1f * s, 0.5f, along);
            key.LocalScale = new Vector3(0.1f * Magnification);
            key.Rotation = Euler(0, 180, 0);
        }
    }

    public async Step MoveKeyUnlockChest(Body other)
    {
        if (other.Node is not Chest { IsOpened: false } chest || lstKeyChest is not [var key, ..])
            return;
        chest.AwaitKey();
        lstKeyChest.RemoveAt(0);
        await key.MoveUnlockChest(chest.TfmLock);
        key.Active = false;
        ArrangeKeysAroundHole();
        chest.OpenChest();
    }

    protected override void OnEnable() => hole.OnEarnFood += AddKey;

    protected override void OnDisable() => hole.OnEarnFood -= AddKey;

    protected override bool Contains(Body body) =>
        lstKeyChest.Count > 0
        && body.Node is Chest
        && body.Center.Y > 0
        && ReachesColumn(body, hole.LocalScale.X + Reach);

    protected override void OnTriggerStay(Body body) => MoveKeyUnlockChest(body);
}
