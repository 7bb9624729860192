using System.ComponentModel;
using System.Reflection;

namespace Zindora.Core.Utilities;

/// <summary>Reads what is attached to an enumeration's members.</summary>
public static class EnumHelper
{
    /// <summary>The member's <see cref="DescriptionAttribute"/>, or else its name.</summary>
    public static string GetDescription(Enum en) =>
        en.GetType().GetField(en.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? en.ToString();
}
