namespace Torvane;

/// <summary>One of a slot's two rows of search directions.</summary>
public sealed class astrologySelectBar : Component
{
    public int barIndex;
    public astrologySelectObj[] obj = [];

    /// <summary>Shows the slot's offer, drawing it if there is none yet.</summary>
    public void initData(int slot)
    {
        var offer = Saver.searchData.First(search => search.index == slot).unSureFuncId ?? Saver.calSearchData(slot).unSureFuncId!;
        foreach (var (place, option) in obj.Index())
        {
            option.init(offer[place + (obj.Length * barIndex)], slot, barIndex);
        }
    }

    /// <summary>Shows a new offer. The first bar draws it for both.</summary>
    public void reInitData(int slot)
    {
        if (barIndex == 0)
        {
            Saver.calSearchData(slot);
        }

        initData(slot);
    }
}
