/*
 * Decides whether an offer may appear now and builds its content. ShowSelfAD drops the previous
 * offer, lets ChooseType pick install, update or regular, and lets ChooseItem look for a matching
 * entry in _serverData; the result stays in _currentOffer until it is answered or dropped. Regular
 * offers take turns through the hub's modules, and their place is kept in Data.lastJumpModuleIndex
 * between calls.
 */
using Tellimo.Vomo;
using static Tellimo.Product.Zentra.SelfADServiceProvider;

namespace Tellimo.Product.Zentra;

// Whether there is an offer now, and what it shows.
public sealed partial class SelfAD
{
    private SelfADOutputData? _currentOffer;

    private bool IsTargetInstalled => AppInfo.IsAppInstalled(AppInfo.TargetAppKey);

    private bool IsTargetUpToDate => AppInfo.IsAppUpToDate(AppInfo.TargetAppKey, _serverData);

    /// <summary>Starts an offer and returns its content; null when now is not the time for one.</summary>
    public SelfADOutputData? ShowSelfAD()
    {
        if (!IsAvailable)
            return null;
        Cleanup();
        if (ChooseType() is not { } type)
            return null;

        // Without a matching entry the offer still exists, with only its type filled in.
        _currentOffer = ChooseItem(type) is { } item ? SelfADOutputData.From(item) : new SelfADOutputData();
        _currentOffer.adType = type;
        ULog.Info("SelfAD ShowAD:\n" + TLJson.Serialize(_currentOffer));
        return _currentOffer;
    }

    private static SelfADType? Because(string reason, SelfADType? type)
    {
        ULog.Info(reason);
        return type;
    }

    private SelfADType? ChooseType()
    {
        // The first two checks rule out all kinds of offer, so they come before the target is
        // looked at. A closed install channel means no offer, while a closed update channel falls
        // back to a regular one.
        if (!HasPlayedAsLongAsUsual())
            return Because("apt doesn't match", null);
        if (Data.normalChannelDisabled)
            return Because("normal channel disabled", null);
        if (!IsTargetInstalled)
            return Data.installChannelDisabled ? Because("install channel disabled", null) : SelfADType.Install;
        if (IsTargetUpToDate)
            return SelfADType.Regular;
        return Data.updateChannelDisabled ? Because("update channel disabled", SelfADType.Regular) : SelfADType.Update;
    }

    private bool HasPlayedAsLongAsUsual()
    {
        if (SelfADUtil.DebugMode == 1)
        {
            ULog.Info("SelfAD Debug Mode ON, skip time testing.");
            return true;
        }

        var usual = SelfADUtil.CalculateAveragePlayTime(Data);
        var played = WatchDog.UpTime;
        ULog.Info("SelfAD Current PlayTime:", played);
        // With an average of 500, a play time of 499 gives no offer; 500 does if both numbers also
        // pass CheckPlayTimeCondition.
        return SelfADUtil.CheckPlayTimeCondition(played) && SelfADUtil.CheckPlayTimeCondition(usual) && played >= usual;
    }

    private SelfADServerData? ChooseItem(SelfADType type) => type switch
    {
        _ when _serverData is null or [] => null,
        SelfADType.Update => SelfADUtil.GetLatestVersionUpdateData(_serverData),
        SelfADType.Install => ItemsOf(SelfADServerDataType.INSTALL).FirstOrDefault(),
        _ => ChooseRegularItem(),
    };

    /// <summary>Goes round the hub's modules, with the hub itself after the last.</summary>
    private SelfADServerData? ChooseRegularItem()
    {
        var modules = DataService.LoadConfig(AppInfo.TargetAppKey)?.availableModules;
        if (modules is null or [] || AppInfo.IsAppVersionTooOld(AppInfo.TargetAppKey))
        {
            return ItemsOf(SelfADServerDataType.REGULAR).GetRandom();
        }

        int index = Data.lastJumpModuleIndex;
        ULog.Info("SelfAD GetOutputData Debug:", index, TLJson.Serialize(modules));
        // With three modules, stored indexes 0, 1 and 2 pick that module and move on by one; 3
        // picks the first regular entry and goes back to 0. Any other value, such as 7 after the
        // list has shrunk, picks module 0.
        var isListed = index >= 0 && index < modules.Count;
        Data.lastJumpModuleIndex = (short)(isListed ? index + 1 : 0);
        // Saved before the search, so the turn passes on even if no entry matches the module.
        SaveData();
        if (index == modules.Count)
            return ItemsOf(SelfADServerDataType.REGULAR).FirstOrDefault();
        return ItemsOf(SelfADServerDataType.MODULE).Find(item => item.child_code == modules[isListed ? index : 0].name);
    }

    private List<SelfADServerData> ItemsOf(string type) => [.. _serverData?.Where(item => item.type == type) ?? []];
}
