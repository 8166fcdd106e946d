/*
 * Shows LegoController's stage in a square view and lets a swipe handler turn its toy. It listens
 * to Landed only while enabled, so a hidden view plays no sparkles.
 */
using Orbisk.GamePlay.UISwipeRotation;

namespace Orbisk.Gameplay.Lego;

/// <summary>The picture of the scene's toy stage. A drag turns the toy, and sparkles mark where pieces land.</summary>
public sealed class ToyView : StageView
{
    private readonly LegoController lego;
    private readonly Particles vfx;

    public ToyView(LegoController lego, float size)
        : base(lego, size, size)
    {
        this.lego = lego;
        Swipe = Add(
            new UISwipeRotationHandler(size, size)
            {
                Name = "toy",
                targetObject = lego.HoderLogo,
                userRotationSpeed = 0.35f,
                inertiaDamping = 12,
                lockX = true,
                lockZ = true,
            }
        );
        vfx = Add(Theme.Sparkles());
    }

    public UISwipeRotationHandler Swipe { get; }

    protected override void OnEnable() => lego.Landed += PlayVfx;

    protected override void OnDisable() => lego.Landed -= PlayVfx;

    private void PlayVfx(Vector3 positionPlay)
    {
        // Projects the landing point with aspect 1, as the view is square. Dividing by W gives -1
        // to 1 across the view, and half the size turns that into an offset from the centre: 0.5
        // in a view 400 wide is 100. The camera must exist by then.
        var clip = Vector4.Transform(positionPlay, lego.Camera!.ViewProjection(aspect: 1));
        vfx.Position = new Vector2(clip.X, clip.Y) / clip.W * Size / 2;
        vfx.Burst(7);
    }
}
