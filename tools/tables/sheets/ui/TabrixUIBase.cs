/*
 * Fetches a cell of a sheet document and passes it to setValue(object), which subclasses override
 * to show it. On start, or when updateValue gets no value, getValue reads the cell and puts it
 * through the format text if there is one, otherwise it takes the value plain. Documents can be
 * set directly or by id; an id is resolved through TabrixRoot when a value is read or updated.
 */
using System.Globalization;

namespace Datrove.UI;

/// <summary>The base of components that show one cell of a sheet, optionally through a format text from another cell.</summary>
public class TabrixUIBase : Component
{
    public TabrixData? tabrixData
    {
        get;
        // Setting null clears the id as well, so a later read cannot look the document up again by
        // it.
        set => (field, tabrixDataId) = (value, value?.documentId);
    }

    public string? tabrixDataId { get; set; }

    public string? rowId { get; set; }

    public string? colId { get; set; }

    public bool localized { get; set; }

    /// <summary>The element shown of a list cell; one outside the list gives the nearest end.</summary>
    public int arrayIndex { get; set; } = -1;

    public bool useStringFormat { get; set; }

    public TabrixData? fmtTabrixData
    {
        get;
        set => (field, fmtTabrixDataId) = (value, value?.documentId);
    }

    public string? fmtTabrixDataId { get; set; }

    public string? fmtRowId { get; set; }

    public string? fmtColId { get; set; }

    public bool fmtLocalized { get; set; }

    /// <summary>Shows the given value, or without one reads the cell again.</summary>
    public void updateValue(object? value = null)
    {
        if (value is null)
        {
            setValue();
            return;
        }
        // The given value bypasses getValue, so neither the format nor arrayIndex is applied to
        // it; the documents are looked up all the same.
        setTabrixDataById();
        setFmtTabrixDataById();
        setValue(value);
    }

    public void setTabrixDataById()
    {
        // Searches only while no document is set. When none is found the id stays, so the next
        // call tries again.
        if (tabrixData is null && TabrixRoot.findDataById(tabrixDataId) is { } found)
            tabrixData = found;
    }

    public void setFmtTabrixDataById()
    {
        if (fmtTabrixData is null && TabrixRoot.findDataById(fmtTabrixDataId) is { } found)
            fmtTabrixData = found;
    }

    public virtual object getValue()
    {
        // A missing cell gives an empty text, and the format is not used at all.
        if (getValue<object>(rowId, colId) is not { } value)
            return "";
        if (getFormatValue<object>(fmtRowId, fmtColId) is not { } format)
            return getNormalValue(value);
        try
        {
            // A list fills the placeholders in order: 3 and 5 with "{0}/{1}" give "3/5". A
            // placeholder beyond the list raises a FormatException, and the plain value is
            // returned instead.
            var arguments = value is List<object?> list ? list.ToArray() : [value];
            return string.Format(CultureInfo.InvariantCulture, Convert.ToString(format, CultureInfo.InvariantCulture)!, arguments);
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            Log.Warning($"Check your data [{fmtTabrixData?.documentName}]: {fmtRowId} , {fmtColId}");
            return getNormalValue(value);
        }
    }

    public virtual T? getValue<T>(string? row, string? col)
    {
        setTabrixDataById();
        return Read<T>(tabrixData, localized, row, col);
    }

    public virtual T? getFormatValue<T>(string? row, string? col)
    {
        setFmtTabrixDataById();
        return useStringFormat ? Read<T>(fmtTabrixData, fmtLocalized, row, col) : default;
    }

    /// <summary>
    /// With arrayIndex -1 a list gives its first element, and with 7 a list of three gives the one
    /// at index 2. An empty list leads to index -1, for which ElementAtOrDefault returns null, so
    /// the result is an empty text.
    /// </summary>
    public object getNormalValue(object? value) =>
        (value is List<object?> list ? list.ElementAtOrDefault(Math.Min(Math.Max(arrayIndex, 0), list.Count - 1)) : value) ?? "";

    protected override void OnStart() => onStart();

    protected virtual void onStart() => setValue();

    protected virtual void setValue() => setValue(getValue());

    /// <summary>Where a subclass shows the value.</summary>
    protected virtual void setValue(object value)
    {
    }

    private static T? Read<T>(TabrixData? document, bool localized, string? row, string? col) =>
        document is null || string.IsNullOrEmpty(row) || string.IsNullOrEmpty(col) ? default
        : localized ? document.getLocalize<T>(row, col)
        : document.get<T>(row, col);
}
