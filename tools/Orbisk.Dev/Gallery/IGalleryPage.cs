namespace Orbisk.Dev;

/// <summary>The screens of one feature. Every class that implements this is part of <c>./dev gallery</c>.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots { get; }
}

/// <param name="Name">The picture's file name, without the extension.</param>
/// <param name="Stage">Plays a new game into the state to be shown. The gallery disposes of it.</param>
public sealed record Shot(string Name, Func<TestGame> Stage);
