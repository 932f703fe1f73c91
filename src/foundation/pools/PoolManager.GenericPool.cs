namespace Orbwright.Foundation;

public static partial class PoolManager
{
    /// <summary>What the manager asks of every pool, whatever type its copies are held by.</summary>
    public abstract class GenericPool
    {
        public abstract void ResetPool();

        public abstract void CleanPool();
    }
}
