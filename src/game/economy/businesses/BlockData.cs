namespace Hollowmere.Economy;

/// <summary>The design of one block: its businesses in the order of conquest.</summary>
public sealed class BlockData : IDataList<BusinessData>
{
    public string id = "";
    public string name = "";
    public Sprite? icon;
    public BusinessData[] businesses = [];

    public string Id => id;
    public string Name => name;
    public Sprite? Icon => icon;
    public BusinessData[] Businesses => businesses;

    public string Prefix => "Business";

    public int Count => businesses.Length;

    public BusinessData Select(int index) => businesses[index];
}
