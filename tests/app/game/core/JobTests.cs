/*
 * Checks the toy catalogue and the random choice of jobs. The choice goes through the static
 * DataManager: a test sets or draws the current toy there, asks for broken parts, and reads the
 * results back from the same class. As the draws are random, the tests repeat them often enough to
 * see the whole set of outcomes and compare that set.
 */
using Engine;
using Korvath.Content;

namespace Korvath.App.Tests;

public sealed class JobTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void EveryToyOfTheCatalogueCanComeUp()
    {
        var toys = Catalogue.AddTo(new SceneObject())._modelDataList;

        Assert.Equal(Enum.GetNames<ModelName>().Order(), toys.Select(toy => toy._modelName).Order());
        // The catalogue must be listed by rising price; sorting it changes nothing.
        Assert.Equal(toys.Select(toy => toy._needLoveHeartCount).Order(), toys.Select(toy => toy._needLoveHeartCount));
        Assert.All(toys, toy => Assert.Equal(toy._needLoveHeartCount > 0, toy._isLock));
        // A kind of repair without a free toy would leave a new player no job of that kind.
        Assert.All(Enum.GetValues<RepairType>(), kind => Assert.Contains(toys, toy => toy._repairType == kind && !toy._isLock));
        Assert.Contains(toys, toy => toy is { _modelName: "恐龙", _isLock: true });
        Assert.Equal(["兔子", "小熊", "小鸡"], toys[..3].Select(toy => toy._modelName));
    }

    [FreshTheory]
    [InlineData(RepairType.木制, "木钢琴", "0+1")]
    [InlineData(RepairType.木制, "木吉他", "0+1")]
    [InlineData(RepairType.木制, "木马", "0+1 0+2 1+2")]
    [InlineData(RepairType.机械, "台灯", "0+1 0+2 1+2")]
    [InlineData(RepairType.机械, "遥控车", "0+1+2 0+1+3 0+2+3 1+2+3")]
    public void BrokenPartsAreDrawnFromTheToysOwn(RepairType kind, string toy, string expected)
    {
        // The parts come in rising order: two of the toy's two or three, or three of the car's
        // four.
        Assert.Equal(expected.Split(' '), Draws(kind, toy).Distinct().Order());
        Assert.Equal([3, 7, 8, 6, 4, 11], DataManager.NumberList);
    }

    [FreshFact]
    public void ADollGetsThreeKindsOfDirtInAnyOrderAndAClockLosesSixNumbers()
    {
        var dirt = Draws(RepairType.玩偶, "小熊").Distinct().ToList();
        // Order counts here: three out of five kinds in sequence make 60 different texts.
        Assert.Equal(5 * 4 * 3, dirt.Count);
        Assert.All(dirt, parts => Assert.Equal(3, parts.Split('+').Distinct().Count()));

        // Copied after each draw, because the list is static and the next draw changes it.
        var missing = Draws(RepairType.机械, "闹钟").Select(_ => DataManager.NumberList.ToList()).ToList();
        Assert.All(missing, numbers => Assert.Equal(6, numbers.Count));
        // Intersect keeps the order of the range, so this demands rising, distinct numbers from 0
        // to 11.
        Assert.All(missing, numbers => Assert.Equal(Enumerable.Range(0, 12).Intersect(numbers), numbers));
    }

    [FreshFact]
    public void CustomersAndFreeToysTakeTurns()
    {
        var free = Catalogue.AddTo(new SceneObject())._modelDataList.Count(toy => !toy._isLock);
        var jobs = Enumerable.Range(0, 50 * free).Select(_ =>
        {
            DataManager.RandomRepairData();
            DataManager.AddPlayTimes();
            return (Customer: DataManager.CurrentRoleName, Toy: DataManager.CurrentRepairObjectName);
        }).ToList();

        Assert.All(jobs.Chunk(5), round => Assert.Distinct(round.Select(job => job.Customer)));
        Assert.All(jobs.Chunk(free), round => Assert.Distinct(round.Select(job => job.Toy)));
        // Also covers the seam between two rounds, where the last of one could equal the first of
        // the next.
        Assert.DoesNotContain(
            jobs.Zip(jobs.Skip(1)), pair => pair.First.Customer == pair.Second.Customer || pair.First.Toy == pair.Second.Toy);

        (DataManager.IsEnterTest, DataManager.CurrentRepairObjectName) = (true, "木钢琴");
        DataManager.RandomRepairObject();
        Assert.Equal(("木钢琴", RepairType.木制), (DataManager.CurrentRepairObjectName, DataManager.CurrentRepairType));
    }

    private static IEnumerable<string> Draws(RepairType kind, string toy)
    {
        (DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName) = (kind, toy);
        // The draws run only when enumerated, but the toy is set at the call. Enumerate one result
        // before calling again.
        return Enumerable.Range(0, 1000).Select(_ => DataManager.RandomRepairPart());
    }
}
