namespace Orbwright.Foundation;

public static partial class PoolManager
{
    /// <summary>
    /// The copies of one template, held as <typeparamref name="T"/> (a component type, or the scene object).
    /// Inactive copies are handed out first in, first out.
    /// </summary>
    public sealed class Pool<T> : GenericPool
        where T : class
    {
        public const float DESTROY_DELAY = 20f;

        private readonly T template;
        private readonly Template source;

        public Pool(T template)
        {
            this.template = template;
            source = KeyOf(template);
        }

        public Pool<T>? Instance { get; private set; }

        public List<T> activeObjects { get; } = [];

        /// <summary>Waiting copies with the game time after which the clean-up may destroy them.</summary>
        public List<(T Copy, float Expiry)> inactiveObjects { get; } = [];

        public T Template => template;

        public void Initialize(Pool<T> instance, int sizeInitial)
        {
            Instance = instance;
            IncreasePoolSize(sizeInitial);
        }

        /// <summary>
        /// Makes copies under the holder. Each wakes as the template is (its created and enable hooks run),
        /// and is then put to sleep.
        /// </summary>
        public void IncreasePoolSize(int amount)
        {
            for (var i = 0; i < amount; i++)
            {
                var root = source.Instantiate(poolHolder);
                root.SetActive(false);
                Instance!.inactiveObjects.Add((Held(root), Clock.Time + DESTROY_DELAY));
            }
        }

        public T GetObject(int sizeIncreaseStep)
        {
            var inactive = Instance!.inactiveObjects;

            // A copy destroyed while it waited cannot be handed out.
            while (inactive.Count > 0 && EngineObjects.IsGone(inactive[0].Copy)) inactive.RemoveAt(0);
            if (inactive.Count == 0) IncreasePoolSize(sizeIncreaseStep);

            var copy = inactive[0].Copy;
            var sceneObject = ObjectExt.GetSceneObject(copy)!;
            sceneObject.SetActive(true);
            inactive.RemoveAt(0);
            Instance.activeObjects.Add(copy);
            sceneObject.GetComponent<IPoolable>()?.OnSpawn();
            return copy;
        }

        /// <summary>Puts a copy in use back; a copy that is not in use here is left alone.</summary>
        public void ReturnObject(T copy)
        {
            var active = Instance!.activeObjects;
            for (var i = active.Count - 1; i >= 0; i--)
            {
                if (!ReferenceEquals(active[i], copy)) continue;
                active.RemoveAt(i);
                PutAway(copy);
                return;
            }
        }

        public void ReturnObject(int index)
        {
            var active = Instance!.activeObjects;
            var copy = active[index];
            active.RemoveAt(index);
            if (EngineObjects.IsGone(copy)) return;
            PutAway(copy);
        }

        public override void ResetPool()
        {
            for (var i = Instance!.activeObjects.Count - 1; i >= 0; i--) ReturnObject(i);
        }

        public override void CleanPool()
        {
            var inactive = Instance!.inactiveObjects;
            var now = Clock.Time;
            for (var i = inactive.Count - 1; i >= 0; i--)
            {
                var (copy, expiry) = inactive[i];
                if (EngineObjects.IsGone(copy))
                {
                    inactive.RemoveAt(i);
                }
                else if (expiry < now)
                {
                    inactive.RemoveAt(i);
                    SceneObject.Destroy(ObjectExt.GetSceneObject(copy)!);
                }
            }
        }

        private void PutAway(T copy)
        {
            Instance!.inactiveObjects.Add((copy, Clock.Time + DESTROY_DELAY));
            var sceneObject = ObjectExt.GetSceneObject(copy)!;
            sceneObject.Transform.SetParent(poolHolder, true);
            sceneObject.SetActive(false);
            sceneObject.GetComponent<IPoolable>()?.OnReturn();
        }

        private static T Held(SceneObject root) =>
            root as T ?? root.GetComponent<T>()
            ?? throw new InvalidOperationException($"A copy of {root.Name} has no {typeof(T).Name} on its root.");
    }
}
