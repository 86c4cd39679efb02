using System.Collections;
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

// Named values that go with every analytics record, and the A/B test that sets one of them.
public sealed partial class UserPreferences
{
    /// <summary>Reads as the test's name; setting it stores and reports the chosen variant.</summary>
    public string abtest_moreapps
    {
        get => v2150_zoba1_moreapps + GetPostfix;
        set
        {
            prefs.Set(GetABTestName(v2150_zoba1_moreapps), value);
            if (value == isNotActive)
                return;

            AddOrUpdate_in_UserOptionalProperty(v2150_zoba1_moreapps, value);
            Analytics.SendEvent(test_moreapps, new() { ["variant"] = value });
        }
    }

    /// <summary>Always reads false, so that the test is never taken as settled.</summary>
    public bool abtest_moreapps_isInit { get => false; set => prefs.Set(ABTestIsInit(v2150_zoba1_moreapps), value); }

    /// <summary>Always empty: the tests in use are named by <see cref="UsedAbTests"/>.</summary>
    public string GetUsedABTest => "";

    /// <inheritdoc cref="GetUsedABTest"/>
    public List<string> GetUsedABTestForUserProps => [];

    /// <summary>The two stored lists, side by side.</summary>
    public IEnumerable<(string Name, object? Value)> OptionalProperties =>
        UserOptionalProperty_Keys.Zip(UserOptionalProperty_Values).Where(property => property.First is not null);

    public void AddOrUpdate_in_UserOptionalProperty(string key, object? value) =>
        AddOrUpdate_in_UserOptionalProperty(key, new Hashtable { [key] = value });

    public void AddOrUpdate_in_UserOptionalProperty(string eventName, Hashtable hashtable)
    {
        OrderedDictionary<string, object?> properties = [];
        foreach (var (name, value) in OptionalProperties)
            properties[name] = value;
        foreach (var (name, value) in hashtable.ToDictionary())
            properties[name] = value;

        UserOptionalProperty_Keys = [.. properties.Keys];
        UserOptionalProperty_Values = [.. properties.Values];
        Save();
    }

    /// <summary>Only the names in the table count. Nothing is kept while analytics is off.</summary>
    public void SetUserProperty(string prop, Dictionary<string, object> values)
    {
        if (Analytics.enableAnalytics)
            AddOrUpdate_in_UserOptionalProperty(prop, new Hashtable(values));
    }

    public void SetUserProperty(string prop, int value) => SetUserProperty(prop, new Dictionary<string, object> { [prop] = value });

    public void AddUserProperty(string prop, Dictionary<string, object> values) => SetUserProperty(prop, values);

    public void AddUserProperty(string prop, int value) => SetUserProperty(prop, value);

    /// <summary>For properties meant only for an outside service. The game reports to none, so they are dropped.</summary>
    public void SetUserProperty_Only_Amplitude(string prop, Dictionary<string, object> values) { }

    /// <inheritdoc cref="SetUserProperty_Only_Amplitude(string, Dictionary{string, object})"/>
    public void SetUserProperty_Only_Amplitude(string prop, string value) { }

    /// <inheritdoc cref="SetUserProperty_Only_Amplitude(string, Dictionary{string, object})"/>
    public void SetUserProperty_Only_Amplitude(string prop, int value) { }

    /// <summary>Notes that a run with analytics on has taken place, whichever version ran before it.</summary>
    public void InitUserProps(string lastVersion)
    {
        if (Analytics.enableAnalytics)
            setUserProperties = true;
    }
}
