namespace Norrix.Engine.Audio;

/// <summary>Where a host plays sounds.</summary>
public interface ISpeaker
{
    void Play(Sound sound, float volume);
}
