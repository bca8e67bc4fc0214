namespace ZAssist;

public sealed partial class ZInstanceItem
{
    /// <summary>How an item was reached: as the top item, or through an index, a key, a field or a property.</summary>
    public enum InstanceItemType
    {
        INSTNCE = 0,
        INSTNCE_WITH_INDEX = 1,
        INSTNCE_WITH_KEY = 2,
        HANDLE_FIELD = 10,
        HANDLE_PROPERTY_READ_ONLY = 20,
        HANDLE_PROPERTY_EDITABLE = 21,
    }

    /// <summary>What an item shows, which decides how its members are listed.</summary>
    public enum ObjectType
    {
        OBJECT = 0,
        SCENE_OBJECT = 1,
        COMPONENT = 2,
        CLASS = 3,
        ARRAY = 4,
        LIST = 5,
        DICTIONARY = 6,
    }
}
