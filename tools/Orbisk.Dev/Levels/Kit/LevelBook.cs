namespace Orbisk.Dev;

/// <summary>The levels of one theme. Every class derived from this is part of <c>./dev levels</c>.</summary>
public abstract class LevelBook(string theme)
{
    public abstract IEnumerable<LevelRecipe> Levels { get; }

    protected LevelRecipe Level(int number, string title, float width, float depth, int seconds) =>
        new(number, title, theme, width, depth, seconds) { IsFinished = true };
}
