/*
 * Reads and writes single profile values by key, in the preference store that the device's profile
 * holds. Loads go straight to the store, while each save sets one value and then has the store
 * save, so a run of writes costs one save per key. The type in a method's name must match the type
 * under which the key is kept.
 */
namespace Parapet.Game.Core;

/// <summary>The only way to the profile. A missing key reads 0 or "", and a write is safe when it returns.</summary>
public static class AntiDataManager
{
    static PreferenceStore Store => Device.Profile.Preferences;

    public static int LoadIntData(string strLoadType) => Store.GetInt(strLoadType);

    public static float LoadFloatData(string strLoadType) => Store.GetFloat(strLoadType);

    public static long LoadLongData(string strLoadType) => Store.GetLong(strLoadType);

    public static string LoadStringData(string strLoadType) => Store.GetString(strLoadType);

    public static void SaveIntData(string strSaveType, int nData)
    {
        Store.SetInt(strSaveType, nData);
        Store.Save();
    }

    public static void SaveFloatData(string strSaveType, float fData)
    {
        Store.SetFloat(strSaveType, fData);
        Store.Save();
    }

    public static void SaveLongData(string strSaveType, long lData)
    {
        Store.SetLong(strSaveType, lData);
        Store.Save();
    }

    public static void SaveStringData(string strSaveType, string strData)
    {
        Store.SetString(strSaveType, strData);
        Store.Save();
    }

    /// <summary>
    /// Reads, adds and saves without a limit: 5 plus 3 stores 8, and 5 plus -8 stores -3. A caller
    /// that spends must check the balance first.
    /// </summary>
    public static void AddIntData(string strSaveType, int nData) =>
        SaveIntData(strSaveType, LoadIntData(strSaveType) + nData);

    public static void AddFloatData(string strSaveType, float fData) =>
        SaveFloatData(strSaveType, LoadFloatData(strSaveType) + fData);

    public static void AddLongData(string strSaveType, long lData) =>
        SaveLongData(strSaveType, LoadLongData(strSaveType) + lData);
}
