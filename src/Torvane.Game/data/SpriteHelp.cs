/*
 * Hands out assets from arrays that are filled from outside. Lookups by number go through
 * AtOrFirst or index the array directly; lookups by name go through Named, for sprites mostly by
 * way of Find, which adds a fallback index. Named builds a map on first use and stores it through
 * the ref parameter in the caller's field, so a map field must stay paired with one array. Where
 * the first element is the fallback, an empty array throws once that fallback is needed.
 */
namespace Torvane;

/// <summary>
/// Pictures, sounds and templates that a scene lists itself, looked up by index or name. The first element of an array is its
/// fallback. A name map is built at the first lookup, and does not see later changes to its array.
/// </summary>
public class SpriteHelp : Component
{
    public Sprite[] AllSprite = [];
    public Sprite[] DownSprite = [];
    public Sprite[] Icons = [];
    public Sprite[] MainIcons = [];
    public Sprite[] CapacityIcons = [];
    public Sprite[] HeroFightImg = [];
    public Sprite[] NewVersionSprites = [];
    public Sprite[] NewVersionBuildingHead = [];
    public Sprite[] MapSprites = [];
    public Sprite[] TeamIcon = [];
    public Sprite[] RecruitPlayersSprites = [];
    public Sprite[] npcIcons = [];
    public AudioClip[] Audios = [];
    public Node[] SceneObjects_ = [];

    /// <summary>
    /// These maps stay null until their first lookup.
    /// </summary>
    private Dictionary<string, Sprite>? _spriteDic;
    private Dictionary<string, Sprite>? DownSpriteDic;
    private Dictionary<string, Sprite>? IconsSpriteDic;
    private Dictionary<string, Sprite>? MainIconsSpriteDic;
    private Dictionary<string, Sprite>? CapacitySpriteDic;
    private Dictionary<string, Node>? SceneObjectsDic;
    private Dictionary<string, Sprite>? HeroFightImgDic;
    private Dictionary<string, Sprite>? NewVersionSpritesDic;
    private Dictionary<string, Sprite>? NewVersionBuildingHeadDic;
    private Dictionary<string, Sprite>? DicRecruitPlayersSprites;
    private Dictionary<string, AudioClip>? GetAudioByName;

    public AudioClip GetByName(string name) => Named(ref GetAudioByName, Audios, clip => clip.Name, name) ?? Audios[0];

    /// <summary>
    /// An empty or unknown name gives the first node.
    /// </summary>
    public Node CoinAnimGam(string? name) => Named(ref SceneObjectsDic, SceneObjects_, node => node.Name, name) ?? SceneObjects_[0];

    public Sprite GetSpriteById(int id) => AtOrFirst(AllSprite, id);

    public Sprite GetSpriteByName(string spriteName) => Find(ref _spriteDic, AllSprite, spriteName);

    public Sprite GetDownSpriteById(int id) => AtOrFirst(DownSprite, id);

    public Sprite GetDownSpriteByName(string spriteName) => Find(ref DownSpriteDic, DownSprite, spriteName);

    /// <summary>
    /// The index counts when the name is empty or unknown: index 3 gives Icons[3], or Icons[0] if
    /// the array is shorter.
    /// </summary>
    public Sprite getIconSpriteByName(string? spriteName, int index) => Find(ref IconsSpriteDic, Icons, spriteName, index);

    public Sprite getMainIconSpriteByName(string? spriteName, int index) => Find(ref MainIconsSpriteDic, MainIcons, spriteName, index);

    public Sprite CapacityGetSpriteByName(string? spriteName, int index) => Find(ref CapacitySpriteDic, CapacityIcons, spriteName, index);

    public Sprite GetFightIconByName(string? spriteName) => Find(ref HeroFightImgDic, HeroFightImg, spriteName);

    public Sprite GetNewVersionSprte(string? spriteName) => Find(ref NewVersionSpritesDic, NewVersionSprites, spriteName);

    /// <summary>
    /// The index serves an empty name alone, and must then lie within the array. A name that is
    /// given but unknown yields the first picture, whatever the index.
    /// </summary>
    public Sprite NewVersionBuildingHeadByName(string? spriteName, int index) => string.IsNullOrEmpty(spriteName)
        ? NewVersionBuildingHead[index]
        : Find(ref NewVersionBuildingHeadDic, NewVersionBuildingHead, spriteName);

    /// <summary>The number in the text counts from 1.</summary>
    public Sprite GetMapSprite(string Index) => MapSprites[int.Parse(Index) - 1];

    /// <summary>
    /// Indexed directly, so a number outside the array throws instead of falling back.
    /// </summary>
    public Sprite GetTeamIcon(int Index) => TeamIcon[Index];

    public Sprite GetPlayerByName(string spriteName) => Find(ref DicRecruitPlayersSprites, RecruitPlayersSprites, spriteName);

    public Sprite GetNpcIcon(int index) => npcIcons[index];

    /// <summary>
    /// A negative index, one past the end and an empty slot all lead to the first element.
    /// </summary>
    private static Sprite AtOrFirst(Sprite[] sprites, int index) => sprites.ElementAtOrDefault(index) ?? sprites[0];

    /// <summary>
    /// Two fallbacks in turn: the element at fallbackIndex when the name finds nothing, then the
    /// first element when that index finds nothing.
    /// </summary>
    private static Sprite Find(ref Dictionary<string, Sprite>? map, Sprite[] sprites, string? name, int fallbackIndex = 0) =>
        Named(ref map, sprites, sprite => sprite.Name, name) ?? AtOrFirst(sprites, fallbackIndex);

    /// <summary>Of two elements with one name, the later wins.</summary>
    private static T? Named<T>(ref Dictionary<string, T>? map, T[] items, Func<T, string> nameOf, string? name)
        where T : class
    {
        // Grouped first because ToDictionary throws on a repeated key. Names are matched with
        // case.
        map ??= items.GroupBy(nameOf).ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.Last());
        // The name is tested before the lookup because a dictionary throws on a null key. Null
        // tells the caller to use its own fallback.
        return string.IsNullOrEmpty(name) ? null : map.GetValueOrDefault(name);
    }
}
