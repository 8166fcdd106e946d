/*
 * Runs the boss side of a battle: Init sets the health, PlayStartBattle starts the walk, and
 * OnTakeDamage feeds the boss on the way. Health counts down, but the bar and the swelling body
 * show the opposite, how full it is. The battle ends through OnBossOutOfHP when health is gone, or
 * through OnBossAttack when the boss arrives with some left. Both clear _canTakeDamage, which
 * shuts out later hits, and both lead to Ended.
 */
namespace Orbisk;

/// <summary>Walks at the player, and must be fed full before it arrives.</summary>
public sealed class BossMonster : Spatial
{
    private const SoundName attackSound = SoundName.BossPart;

    private static readonly Color[] lstSkinMat = [Paints.Lilac, Paints.Teal, Paints.Coral];

    private readonly BossHPBarUI bossHPBarUI;
    private readonly Spatial animBoss;
    private readonly Model smrBoss;
    private readonly Spatial parPart;
    private readonly Spatial parFirework;
    private readonly Model gobjPoop;
    private int _maxBossHP;
    private bool _canTakeDamage;

    public BossMonster(BossHPBarUI bossHPBarUI)
    {
        this.bossHPBarUI = bossHPBarUI;
        // Poses move this node while fullness scales the body model inside it, so neither
        // overwrites the other.
        animBoss = Add(new Spatial());
        smrBoss = animBoss.Add(new Model(BossModels.Body.Mesh) { CastsShadow = true });
        smrBoss.Add(new Model(BossModels.Face.Mesh) { LocalPosition = new(0, 2.1f, 0) });
        // As a child of the body, the mouth point moves outwards as the boss swells.
        TfmBossMouth = smrBoss.Add(new Spatial { LocalPosition = new(0, 2.2f, -1.6f) });
        parPart = Add(Effects.Blast());
        parFirework = Add(Effects.Confetti());
        gobjPoop = Add(new Model(BossModels.Dropping.Mesh) { LocalPosition = new(0, 0, -3.2f) }).Hidden();
    }

    private enum Pose
    {
        IDLE,
        START_WALKING,
        START_ATTACK,
        START_DIE,
    }

    /// <summary>The battle is over: true when the boss was fed full.</summary>
    public event Action<bool>? Ended;

    public Spatial TfmBossMouth { get; }
    public int CurrBossHP { get; private set; }

    /// <summary>
    /// Call it before the battle: it sets the maximum that every later fullness is measured
    /// against.
    /// </summary>
    public void Init(int hp)
    {
        _maxBossHP = CurrBossHP = hp;
        smrBoss.Tint = Rng.Pick(lstSkinMat);
        Play(Pose.IDLE);
        UpdateBodyStatusUI();
    }

    public async Step PlayStartBattle(float survivalTime, Vector3 destination)
    {
        _canTakeDamage = true;
        Play(Pose.START_WALKING);
        await this.MoveTo(destination, survivalTime, Ease.Linear);
        // Fed full on the way, it has stopped and already ended the battle.
        if (!_canTakeDamage)
            return;
        // Health can be zero here without a hit having ended the battle, as when Init was given 0.
        // That counts as a win.
        if (CurrBossHP <= 0)
            OnBossOutOfHP();
        else
            OnBossAttack();
    }

    public void OnTakeDamage(int damage)
    {
        if (!_canTakeDamage)
            return;
        // Extra damage is cut off: 30 against 20 left gives 0, which ends the battle.
        CurrBossHP = Math.Max(0, CurrBossHP - damage);
        if (CurrBossHP == 0)
            OnBossDie();
        UpdateBodyStatusUI();
    }

    /// <summary>
    /// The share of health left, with 0 for a maximum of 0 to avoid dividing by zero. The cast
    /// keeps the fraction, as whole-number division would turn 25 of 100 into 0.
    /// </summary>
    public float GetHPFillAmount() => _maxBossHP == 0 ? 0 : (float)CurrBossHP / _maxBossHP;

    private void UpdateBodyStatusUI()
    {
        float fullness = 1 - GetHPFillAmount();
        bossHPBarUI.UpdateHPUI(fullness);
        // With 25 of 100 health left fullness is 0.75, so the width grows to about 1.26.
        smrBoss.LocalScale = Vector3.Lerp(Vector3.One, new(1.35f, 1.1f, 1.35f), fullness);
    }

    private void OnBossDie()
    {
        // Stops the walk, which is a tween on this node. Play below kills just those on animBoss.
        KillTweens();
        Play(Pose.START_DIE);
        OnBossOutOfHP();
    }

    private void OnBossOutOfHP()
    {
        bossHPBarUI.Active = _canTakeDamage = false;
        Effects.Play(parFirework);
        AudioController.Play(SoundName.WinBoss);
        Ended?.Invoke(true);
    }

    private void OnBossAttack()
    {
        bossHPBarUI.Active = _canTakeDamage = false;
        Play(Pose.START_ATTACK);
        PlayBossPoopVFX();
    }

    /// <summary>
    /// Nobody awaits this, and damage is already shut off, so the loss is certain while the effects
    /// play. Ended follows about 1.3 seconds later.
    /// </summary>
    private async Step PlayBossPoopVFX()
    {
        await WaitSeconds(1);
        Inject<CameraController>().PlayShakeCamera(2, 1);
        Effects.Play(parPart);
        AudioController.Play(attackSound);
        await WaitSeconds(0.3f);
        gobjPoop.Active = true;
        Ended?.Invoke(false);
    }

    private void Play(Pose pose)
    {
        // Idle and walking repeat without end, so the old pose is stopped and undone first.
        // Otherwise two tweens would fight over the node, or the new one would start from a bent
        // shape.
        animBoss.KillTweens();
        (animBoss.LocalScale, animBoss.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // The switch is run for the tween each arm starts, and its value is dropped. The walk
        // leans 9 degrees one way at a quarter of the cycle and 9 the other way at three quarters,
        // and is upright at both ends, so it loops smoothly. The last arm serves START_DIE.
        _ = pose switch
        {
            Pose.IDLE => animBoss.ScaleTo(new Vector3(1.04f, 0.95f, 1.04f), 0.7f).Yoyo(),
            Pose.START_WALKING => animBoss
                .Animate(1, t => animBoss.LocalRotation = Euler(0, 0, 9 * float.SinPi(2 * t)), Ease.Linear)
                .Loop(),
            Pose.START_ATTACK => animBoss.ScaleTo(new Vector3(1.2f, 0.7f, 1.2f), 1).Yoyo(2),
            _ => animBoss.ScaleTo(new Vector3(1.15f, 0.55f, 1.15f), 0.5f, Ease.OutBack),
        };
    }
}
