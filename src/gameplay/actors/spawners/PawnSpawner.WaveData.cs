using Orbwright.Game;

namespace Orbwright.Actors;

public partial class PawnSpawner
{
    /// <summary>
    /// One wave: what it draws from, how many it releases and how fast, and whether it waits for the wave
    /// before it to be wiped out. The spawner runs fresh copies, so the authored record keeps no state.
    /// </summary>
    [Serializable]
    public sealed class WaveData
    {
        public PawnData?[] pawnDatas = [];
        public Transform?[] spawnPoints = [];
        public bool finishPreviousWave = true;
        public bool randomizeSpawnPoints = true;
        public RangeI pawns;
        public RangeF delay;
        public RangeF cooldown;

        public PawnSpawner pawnSpawner = null!;
        public WaveData? nextWaveData;
        public bool lastWave;
        public int pawnsTotal;
        public int pawnsSpawned;
        public readonly List<Pawn> activePawns = [];
        public int currentSpawnPoint;
        public readonly List<Transform?> availableSpawnPoints = [];

        public WaveData()
        {
        }

        /// <summary>A fresh run of an authored wave: its settings, none of its state.</summary>
        public WaveData(WaveData authored)
        {
            ArgumentNullException.ThrowIfNull(authored);
            pawnDatas = authored.pawnDatas;
            spawnPoints = authored.spawnPoints;
            finishPreviousWave = authored.finishPreviousWave;
            randomizeSpawnPoints = authored.randomizeSpawnPoints;
            pawns = authored.pawns;
            delay = authored.delay;
            cooldown = authored.cooldown;
        }

        public Transform?[] SpawnPoints => spawnPoints;

        /// <summary>Every pawn of this run has been released.</summary>
        public bool Finished { get; private set; }

        public bool Completed { get; private set; }

        public void Initialize(PawnSpawner pawnSpawner, WaveData? nextWaveData)
        {
            this.pawnSpawner = pawnSpawner;
            this.nextWaveData = nextWaveData;
            lastWave = nextWaveData == null;
            pawnsTotal = Math.Max(1, pawns.GetRandom());
            availableSpawnPoints.Clear();
            availableSpawnPoints.AddRange(spawnPoints);
        }

        /// <summary>Suitable when at least one definition belongs to a gang that is not disabled.</summary>
        public bool IsSuitable(Gang[] disabledGangs)
        {
            foreach (var data in pawnDatas)
            {
                if (data != null && Array.IndexOf(disabledGangs, data.gang) < 0)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Releases one pawn under the parent, or, with nothing to draw, waits or gives up.</summary>
        public void SpawnPawn(Transform parent)
        {
            var data = DrawDefinition();
            if (data?.template is not { } template)
            {
                if (pawnSpawner.AnyDefinition())
                {
                    pawnSpawner.SetAvailabilityCooldown(RetryDelay);
                }
                else
                {
                    pawnSpawner.Disable();
                }

                return;
            }

            pawnsSpawned++;
            Finished = pawnsSpawned >= pawnsTotal;
            if (!Finished)
            {
                pawnSpawner.SetAvailabilityCooldown(delay.GetRandom());
            }
            else
            {
                if (lastWave || !nextWaveData!.finishPreviousWave)
                {
                    CompleteWave();
                }

                pawnSpawner.SetWave(pawnSpawner.CurrentWave + 1);
            }

            var pawn = PoolManager.Spawn(template, pawnsTotal, 1).GetComponent<Pawn>()!;
            activePawns.Add(pawn);

            // A pooled pawn may still carry the listener of the spawner that had it before a restart.
            pawn.OnDeathEvent.RemoveAllListeners();
            pawn.OnDeathEvent.AddListener(_ =>
            {
                RemovePawn(pawn);
                PoolManager.Return(template, pawn.Object);
            });

            var point = GetSpawnPoint();
            pawn.Transform.SetParent(parent, true);
            pawn.Transform.SetPositionAndRotation(point.Position, point.Rotation);
            pawn.SetData(data);
            var level = pawnSpawner.level;
            level.AddLevelElement(pawn);
            pawn.Initialize(level);
        }

        public void CompleteWave()
        {
            if (Completed)
            {
                return;
            }

            Completed = true;
            if (!lastWave)
            {
                pawnSpawner.SetAvailabilityCooldown(nextWaveData!.cooldown.GetRandom());
            }
        }

        public void RemovePawn(Pawn pawn)
        {
            activePawns.Remove(pawn);
            if (Finished && activePawns.Count == 0 && (lastWave || nextWaveData!.finishPreviousWave))
            {
                CompleteWave();
            }
        }

        /// <summary>Random points use each once before any again; otherwise they are taken in turn.</summary>
        public Transform GetSpawnPoint()
        {
            var fallback = pawnSpawner.Transform;
            if (spawnPoints.Length == 0)
            {
                return fallback;
            }

            Transform? point;
            if (randomizeSpawnPoints)
            {
                if (availableSpawnPoints.Count == 0)
                {
                    availableSpawnPoints.AddRange(spawnPoints);
                }

                int index = Orbwright.Engine.Random.Range(0, availableSpawnPoints.Count);
                point = availableSpawnPoints[index];
                availableSpawnPoints.RemoveAt(index);
            }
            else
            {
                point = spawnPoints[currentSpawnPoint % spawnPoints.Length];
                currentSpawnPoint++;
            }

            return point.Exists() ? point : fallback;
        }

        /// <summary>Uniform among all entries, or, with gangs disabled, among the present ones of other gangs.</summary>
        private PawnData? DrawDefinition()
        {
            var disabled = pawnSpawner.DisabledGangs;
            if (disabled.Length == 0)
            {
                return pawnDatas.GetRandomOrDefault();
            }

            int count = 0;
            foreach (var data in pawnDatas)
            {
                if (data != null && !pawnSpawner.Disabled(data.gang))
                {
                    count++;
                }
            }

            if (count == 0)
            {
                return null;
            }

            int pick = Orbwright.Engine.Random.Range(0, count);
            foreach (var data in pawnDatas)
            {
                if (data != null && !pawnSpawner.Disabled(data.gang) && pick-- == 0)
                {
                    return data;
                }
            }

            return null;
        }
    }
}
