namespace Torvane;

// The material stock, and the one operation that applies every cost and reward.
public static partial class Saver
{
    /// <summary>No material of its own: coins, counted in minutes of the club's income.</summary>
    public const int IncomeMinutesId = 24;

    private const string MaterialKind = "mat";
    private const string HeroKind = "hero";
    private const string ScoutedKind = "ast";

    private static readonly Saved<List<materialArg>> m_material = new("S_MaterialData", () => []);
    private static readonly Dictionary<LocalMaterial, materialArg> dicLoaclmaterial = [];

    public static List<materialArg> materialData { get => m_material.Value; set => m_material.Value = value; }

    /// <summary>A cost of a material, or with a negative count a gain.</summary>
    public static reduceArg MaterialItem(int id, int count) => new() { kind = "Mat", id = id, count = count };

    /// <summary>
    /// Checks whether the stock bears the list and, with <paramref name="isTrue"/>, applies it: all of it, or nothing when a cost is short.
    /// </summary>
    public static reduceResultArg reduce(IReadOnlyList<reduceArg>? reduce, bool isTrue)
    {
        var items = reduce ?? [];
        var costs = NetCosts(items);
        var result = new reduceResultArg
        {
            isEnough = costs.All(cost => CanPay(cost.Key, cost.Value)),
            allBool = [.. items.Select(item => IsMaterial(item) && (item.count <= 0 || CanPay(StockId(item), costs[StockId(item)])))],
        };
        if (!isTrue || !result.isEnough)
        {
            return result;
        }

        // The heroes are made first, so that a faulty table row leaves the stock as it was.
        var heroes = items.Select(MakeHeroes).OfType<heroArg[]>().ToList();
        foreach (var hero in heroes.SelectMany(group => group))
        {
            Log.Info("英雄id：" + hero.id);
            Log.Info(hero.heroName);
            signHero(hero);
        }

        Pay(costs);
        result.heroArgs = heroes.LastOrDefault();
        return result;
    }

    /// <summary>The amount to show for a cost or a gain: without its sign, and minutes of income as coins.</summary>
    public static long AmountOf(reduceArg item) => Math.Abs(item.count * UnitOf(item));

    /// <summary>The stock record of a kind; a material never held gives a loose record with count 0.</summary>
    public static materialArg getMat(materKind kind)
    {
        var name = kind.ToString();
        var id = Tables.All<materialInfo>().Values.First(row => row.kindId == name).id;
        return FindStock(id) ?? new materialArg { id = id };
    }

    public static reduceArg[] checkReduceArg(string legacyStr, IEnumerable<reduceArg>? items) =>
        [.. (items ?? []).Where(item => IsKind(item, legacyStr))];

    /// <summary>What an item shows as: its <see cref="materialInfo"/> row, an unsigned <see cref="heroArg"/>, or nothing.</summary>
    public static object? getInfo(reduceArg item) => IsMaterial(item)
        ? Tables.Find<materialInfo>(item.id)
        : MakeHeroes(item with { count = 1, prog = FirstTier })?[0];

    /// <summary>The start-up call, made before any currency is read.</summary>
    public static void Resolve() => ResolveMaterial();

    public static void ResolveMaterial()
    {
        foreach (var record in materialData)
        {
            dicLoaclmaterial[(LocalMaterial)record.id] = record;
        }
    }

    public static int GetLoaclmaterial(LocalMaterial key) => dicLoaclmaterial.GetValueOrDefault(key)?.count ?? 0;

    private static bool IsKind(reduceArg item, string kind) => item.kind?.Contains(kind, StringComparison.OrdinalIgnoreCase) == true;

    private static bool IsMaterial(reduceArg item) => IsKind(item, MaterialKind);

    /// <summary>Whether an item counts gems.</summary>
    public static bool IsGem(reduceArg item) => IsMaterial(item) && item.id == (int)LocalMaterial.gem;

    // The income is a gain, so it is negative.
    private static long UnitOf(reduceArg item) => IsMaterial(item) && item.id == IncomeMinutesId ? -(long)CalOfflineReward(true) : 1;

    private static int StockId(reduceArg item) => item.id == IncomeMinutesId ? (int)LocalMaterial.coin : item.id;

    private static materialArg? FindStock(int id) => materialData.Find(record => record.id == id);

    private static bool CanPay(int id, long cost) => cost <= 0 || cost <= (FindStock(id)?.count ?? 0);

    private static Dictionary<int, long> NetCosts(IEnumerable<reduceArg> items)
    {
        var costs = new Dictionary<int, long>();
        foreach (var item in items.Where(IsMaterial))
        {
            costs[StockId(item)] = costs.GetValueOrDefault(StockId(item)) + item.count * UnitOf(item);
        }

        return costs;
    }

    private static heroArg[]? MakeHeroes(reduceArg item)
    {
        if (IsMaterial(item) || !(IsKind(item, HeroKind) || IsKind(item, ScoutedKind)))
        {
            return null;
        }

        return [.. Enumerable.Range(0, Math.Abs(item.count))
            .Select(_ => IsKind(item, HeroKind) ? initHero(Tables.Row<heroInfo>(item.id), null, item.prog) : findHeroInfo([item.id]))];
    }

    private static void Pay(Dictionary<int, long> costs)
    {
        foreach (var (id, cost) in costs)
        {
            if (FindStock(id) is not { } record)
            {
                materialData.Add(record = new materialArg { id = id });
            }

            record.count = int.CreateSaturating(record.count - cost);
        }

        m_material.Save();
        ResolveMaterial();
        GEM.instance.OnEvent(GameEventEnum.resUpdate);
    }
}
