/*
 * Plays one boss battle from start to finish in a scene of its own. The constructor builds the
 * stage, the controls and the bindings; Start then runs Open, which brings in the pipes before it
 * shows the feed button and sets the boss walking. Each tap runs its own Shoot, and shots is the
 * only state of this class that they share. When the boss reports its end, the feed button gives
 * way to one that loads a fresh scene, so nothing here needs resetting.
 */
namespace Orbisk;

/// <summary>One boss battle: each tap shoots the next food of the stock from one of two pipes.</summary>
public sealed class BossDemo : Scene
{
    private const int BossHp = 100;
    private const float WalkSeconds = 14;
    private const float FlightSeconds = 0.6f;

    private static readonly FoodBulletInfo[] Stock =
    [
        new("fruit_apple", 3),
        new("sweets_donut", 2),
        new("fastfood_hotdog", 2),
        new("fruit_watermelon", 1),
    ];

    /// <summary>
    /// One entry for each shot, in the order of Stock: three apples, two donuts, two hotdogs and a
    /// watermelon, eight in all.
    /// </summary>
    private readonly string[] rounds = [.. Stock.SelectMany(food => Enumerable.Repeat(food.foodName, food.amount))];
    private readonly Stage stage;
    private readonly BossMonster boss;
    private readonly FoodPipe[] pipes;
    private readonly PelquinPooling pool;
    private readonly FoodDataHolder foods;
    private readonly Label caption;
    private readonly Button feed;
    private readonly Button again;
    private int shots;

    public BossDemo()
    {
        stage = Add(new Stage { Background = Paints.Sky });
        Add(new StageView(stage)).FillLayer(Layers.World);
        var camera = stage.Add(new CameraController(stage.Add(new Model(BossModels.Arena.Mesh))));
        stage.Camera = camera.CurrCamera;
        // Trees alternate between left and right, and stand further out and back as i grows: the
        // first is at x = -5, z = 3 and the second at x = 5.3, z = 5.6.
        for (int i = 0; i < 8; i++)
            stage.Add(
                new Model(Models.Get("garden_apple_tree"))
                {
                    LocalPosition = new((i % 2 * 2 - 1) * (5 + i * 0.3f), 0, 3 + i * 2.6f),
                    LocalScale = new(0.4f),
                    CastsShadow = true,
                }
            );

        var screen = Add(new Widget()).FillLayer(Layers.Screen);
        caption = screen.Add(Theme.Text("Feed it before it arrives!", FontSize.Large, 980)).At(0, 860);
        feed = screen.Add(Theme.Button("feed", "Feed", Hue.Green, 480, 170)).At(0, -780).Hidden();
        // It shares its place with the feed button, so only one of the two may be active at a
        // time.
        again = screen.Add(Theme.Button("again", "Again", Hue.Blue, 480, 170, "retry")).At(0, -780).Hidden();
        boss = stage.Add(new BossMonster(screen.Add(new BossHPBarUI()).At(0, 760)) { LocalPosition = new(0, 0, 11) });
        pipes = [.. new[] { -3.6f, 3.6f }.Select(x => stage.Add(new FoodPipe { LocalPosition = new(x, 0, -2.4f) }))];
        pool = Add(new PelquinPooling(FoodBullet.Pool(size: 6)));
        foods = Add(new FoodDataHolder(SOAllFoodData.Shipped));

        Container.Bind(camera);
        Container.Bind(pool);
        Container.Bind<IGameObjectFactory>(new GameObjectFactory(this));
        feed.Clicked += () => Shoot();
        again.Clicked += () => Runtime.Current.LoadScene(() => new BossDemo());
        boss.Ended += isFull =>
            (caption.Text, feed.Active, again.Active) = (isFull ? "Full up. You win!" : "Too late!", false, true);
    }

    protected override void Start() => Open();

    private async Step Open()
    {
        boss.Init(BossHp);
        Array.ForEach(pipes, pipe => pipe.Init());
        await Step.WhenAll([.. pipes.Select(pipe => pipe.PlayWithdrawPipeAnim(0.8f))]);
        feed.Active = true;
        boss.PlayStartBattle(WalkSeconds, new(0, 0, 1.5f));
    }

    private async Step Shoot()
    {
        // The pipe is chosen before shots goes up in the next line, so both use the same count.
        // The remainders alternate the pipes and start the stock again after the eighth shot.
        var pipe = pipes[shots % pipes.Length];
        var food = foods.GetFoodItemInfoWithName(rounds[shots++ % rounds.Length])!;
        AudioController.Play(SoundName.ShootFood);
        pipe.StartShoot();
        pipe.ParMuzzle.Play();
        var bullet = (FoodBullet)pool.CreateFromPool(PelquinPrefabName.FoodBullet, pipe.FirePoint.Position, stage)!;
        bullet.Init(food, boss.TfmBossMouth.Position, FlightSeconds);
        // The bullet got the same flight time, so sound and damage fall due as it lands. Another
        // tap may come during the wait; food is a local, so each shot deals its own damage.
        await WaitSeconds(FlightSeconds);
        AudioController.Play(SoundName.ImpactBoss);
        boss.OnTakeDamage(food.foodPower);
    }
}
