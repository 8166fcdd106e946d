/*
 * Queues one command that refers to the stage itself, with the box to show it in, and none while
 * the stage has no camera.
 */
namespace Orbisk.Engine;

/// <summary>Shows a stage through its camera.</summary>
public class StageView(Stage stage, float width = 0, float height = 0) : Widget(width, height)
{
    public Stage Stage { get; set; } = stage;

    protected internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        if (Stage.Camera is not null)
            list.Commands.Add(new DrawCommand(state, size, Color.White) { Stage = Stage });
    }
}
