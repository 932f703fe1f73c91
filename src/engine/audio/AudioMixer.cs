namespace Orbwright.Engine;

/// <summary>
/// A tree of groups under one master, with named parameters that the game reads and writes: a group's
/// volume in decibels or its low-pass cutoff in hertz.
/// </summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, AudioMixerGroup> groups = new();
    readonly Dictionary<string, (AudioMixerGroup Group, bool IsCutoff)> parameters = new();

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        groups.Add(Master.Name, Master);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    /// <summary>Adds a group under <paramref name="parent"/> (the master when none is given).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this)
        {
            throw new ArgumentException("A group's parent belongs to the same mixer.", nameof(parent));
        }

        var group = new AudioMixerGroup(this, name, parent ?? Master);
        if (!groups.TryAdd(name, group))
        {
            throw new ArgumentException($"The mixer {Name} already has a group called {name}.", nameof(name));
        }

        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Names <paramref name="group"/>'s volume, in decibels, as <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) => Expose(parameter, group, isCutoff: false);

    /// <summary>Gives <paramref name="group"/> a low-pass filter and names its cutoff, in hertz.</summary>
    public void ExposeLowPass(string parameter, AudioMixerGroup group, float cutoffHz = 22000)
    {
        Expose(parameter, group, isCutoff: true);
        group.LowPassCutoff = cutoffHz;
    }

    /// <summary>Sets a named parameter; false when the mixer has none of that name.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!parameters.TryGetValue(parameter, out var target))
        {
            return false;
        }

        if (target.IsCutoff)
        {
            target.Group.LowPassCutoff = value;
        }
        else
        {
            target.Group.VolumeDb = value;
        }

        return true;
    }

    public bool GetFloat(string parameter, out float value)
    {
        if (!parameters.TryGetValue(parameter, out var target))
        {
            value = 0;
            return false;
        }

        value = target.IsCutoff ? target.Group.LowPassCutoff : target.Group.VolumeDb;
        return true;
    }

    void Expose(string parameter, AudioMixerGroup group, bool isCutoff)
    {
        if (group.Mixer != this)
        {
            throw new ArgumentException("Only a group of this mixer can be exposed.", nameof(group));
        }

        parameters[parameter] = (group, isCutoff);
    }
}
