namespace Orbwright.Foundation;

/// <summary>A component of a pooled object that wants to hear when its copy is taken and put back.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnReturn();
}
