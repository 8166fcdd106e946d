namespace Orbisk;

/// <summary>One playable clip. Entries are shared by every run, so they hold no playing state.</summary>
public sealed record Sounds(SoundName name, AudioClip clip, float volume = 1);
