namespace Orbisk;

public enum PelquinPrefabName
{
    FoodBullet = 0,
    PowerFloatText = 1,
    NormalFloatText = 2,
    UpTimeVFX = 3,
    UpSizeVFX = 4,
    UpPowerVFX = 5,
    ImpactWater = 6,
}

/// <param name="gobjPrefab">Builds one copy.</param>
/// <param name="poolSize">Copies made ahead of time; the pool grows past it when it must.</param>
public sealed record PelquinRegister(PelquinPrefabName prefabName, Func<Spatial> gobjPrefab, int poolSize);

/// <summary>Keeps hidden copies of often-used objects. A copy's name says which pool it belongs to.</summary>
public sealed class PelquinPooling(params IReadOnlyList<PelquinRegister> lstPoolingRegister) : Node
{
    private readonly Dictionary<PelquinPrefabName, Queue<Spatial>> poolingContainer = [];

    public PelquinRegister? GetRegister(PelquinPrefabName name) =>
        lstPoolingRegister.FirstOrDefault(r => r.prefabName == name);

    /// <summary>Null when there is no pool of that name.</summary>
    public Spatial? CreateFromPool(PelquinPrefabName prefabName, Vector3 pos, Node? parent)
    {
        if (!poolingContainer.TryGetValue(prefabName, out var pool))
            return null;
        var copy = pool.TryDequeue(out var pooled) ? pooled : Make(GetRegister(prefabName)!);
        (parent ?? Scene!).Add(copy);
        (copy.LocalPosition, copy.Active) = (pos, true);
        return copy;
    }

    public void ReturnToPool(Spatial obj)
    {
        var position = obj.Position;
        Scene!.Add(obj.Hidden()).Position = position;
        if (
            Enum.TryParse(obj.Name, out PelquinPrefabName name)
            && poolingContainer.TryGetValue(name, out var pool)
            && !pool.Contains(obj)
        )
            pool.Enqueue(obj);
    }

    /// <summary>A second register of one name is a mistake that ends the set-up; the pools made before it serve.</summary>
    protected override void CustomAwake()
    {
        foreach (var register in lstPoolingRegister)
        {
            if (!poolingContainer.TryAdd(register.prefabName, new()))
            {
                Log.Error($"A second pool is registered as {register.prefabName}.");
                return;
            }
            for (int i = 0; i < register.poolSize; i++)
                poolingContainer[register.prefabName].Enqueue(Make(register));
        }
    }

    private Spatial Make(PelquinRegister register) =>
        Inject<IGameObjectFactory>().Create(() => register.gobjPrefab().Named($"{register.prefabName}").Hidden());
}

/// <summary>A child of a pooled effect, which it returns to its pool once the effect says that it has stopped.</summary>
public sealed class ParticleReturnToPool(Func<bool> hasStopped) : Node
{
    protected override void LateUpdate()
    {
        if (hasStopped())
            Inject<PelquinPooling>().ReturnToPool((Spatial)Parent!);
    }
}
