namespace Orbisk.Engine;

/// <summary>A region that is told, before every physics step, of the colliding bodies that are in it.</summary>
public abstract class TriggerVolume : Spatial
{
    private int bit;

    protected abstract bool Contains(Body body);

    protected virtual void OnTriggerEnter(Body body) { }

    /// <summary>Runs in every step, the first one included.</summary>
    protected virtual void OnTriggerStay(Body body) { }

    /// <summary>Does not run for a body that stops colliding.</summary>
    protected virtual void OnTriggerExit(Body body) { }

    protected override void CustomAwake() => bit = PhysicsWorld.Instance.AddTrigger(this);

    /// <summary>Whether the body reaches into an endless upright cylinder about this node.</summary>
    protected bool ReachesColumn(Body body, float radius)
    {
        var toAxis = (Position - body.Center) with { Y = 0 };
        float distance = toAxis.Length();
        return distance <= radius
            || distance < radius + body.Collider.Reach && distance < radius + body.Extent(toAxis / distance);
    }

    internal void Sweep(List<Body> bodies)
    {
        // Backwards, because a callback may take the body that it is given out of the list.
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            bool wasInside = (body.Triggers & bit) != 0;
            if (Contains(body))
            {
                body.Triggers |= bit;
                if (!wasInside)
                    OnTriggerEnter(body);
                OnTriggerStay(body);
            }
            else if (wasInside)
            {
                body.Triggers &= ~bit;
                OnTriggerExit(body);
            }
        }
    }
}
