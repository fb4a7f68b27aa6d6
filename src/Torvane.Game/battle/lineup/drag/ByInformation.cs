namespace Torvane;

/// <summary>A bond whose members are all on the line-up.</summary>
public sealed record ByInformation(List<heroDesArg> heroArgs, string Infoindex)
{
    /// <summary>The complete bonds among the heroes, each once.</summary>
    public static List<ByInformation> Among(List<heroDesArg> heroes) =>
    [
        .. heroes.SelectMany(hero => hero.fetters.Zip(hero.fettersDes, (members, text) => (members, text)))
            .Where(bond => bond.members.All(member => heroes.Exists(hero => hero.info.id == member.id)))
            .DistinctBy(bond => bond.text)
            .Select(bond => new ByInformation(
                [.. bond.members.Select(member => heroes.First(hero => hero.info.id == member.id))], bond.text)),
    ];

    /// <summary>The text before its first colon; a text without one goes under its bond's name.</summary>
    public string Title => Infoindex.Split(':') is [var title, _, ..]
        ? title
        : Tables.All<fettersInfo>().Values.FirstOrDefault(bond => bond.des == Infoindex)?.groupName ?? Infoindex;
}
