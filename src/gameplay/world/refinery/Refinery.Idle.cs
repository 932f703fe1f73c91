namespace Orbwright.World;

public partial class Refinery
{
    /// <summary>Counts the queue entries that finished, by the local clock, while the game was not running.</summary>
    public void CalculateIdleRefineAmount(bool force)
    {
        if (!force && GameManager.I is not { GameStarted: true })
        {
            return;
        }

        var record = Record;
        if (record.ProductQueue.Count == 0)
        {
            return;
        }

        double elapsed = (double)(Clock.WallClock.GetLocalNow().Ticks - record.PreviousRefinedTime) / TimeSpan.TicksPerSecond;
        double finished = Math.Floor(elapsed / RefineryData.RefiningDuration);
        idleRefinedAmount = (int)Math.Max(0, Math.Min(record.ProductQueue.Count, finished));
        AmountQueued = record.ProductQueue.Count - idleRefinedAmount;
    }

    /// <summary>
    /// Delivers the entries counted as finished, grouped by the products of their tier, and moves the
    /// record's time on by the time they took, so that the next count does not count it again.
    /// </summary>
    public void CollectIdleRefine()
    {
        if (GameManager.I is not { GameStarted: true } || idleRefinedAmount <= 0)
        {
            return;
        }

        var record = Record;
        var queue = record.ProductQueue;
        int count = Math.Min(idleRefinedAmount, queue.Count);
        var groups = new List<(List<ProductInfo> Products, int Amount)>();
        for (int i = 0; i < count; i++)
        {
            if (RefineryData.GetProducts(queue[i].Tier) is not { Count: > 0 } products)
            {
                continue;
            }

            int found = groups.FindIndex(group => group.Products == products);
            if (found < 0)
            {
                groups.Add((products, queue[i].Amount));
            }
            else
            {
                groups[found] = (products, groups[found].Amount + queue[i].Amount);
            }
        }

        idleRefinedAmount = 0;
        queue.RemoveRange(0, count);
        if (record.previousRefinedTime != 0)
        {
            record.previousRefinedTime += (long)(count * (double)RefineryData.RefiningDuration * TimeSpan.TicksPerSecond);
        }

        Save.GameData.Save();
        foreach (var (products, amount) in groups)
        {
            Refined(products, amount, true, false, false);
        }

        refineryUI?.SetAmount(AmountQueued * FirstProductAmount());
    }
}
