/*
 * Plays the visible side of a visit: customers asking in turn, a counter rising with the repaired
 * toy, and the exchange in which one customer leaves as the next arrives. Lifting has to come
 * before PlayInAndOutRole, since it stands the returned toy on the counter for the leaving
 * customer to take. Both throw if no toy came back.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;
using Jobs = Korvath.Reception.RangeData;

namespace Korvath.Reception;

// What customers and counters are seen to do.
public sealed partial class PushRepairObject
{
    private SceneObject ReturnedToy => TestRepairCompletObject ?? throw new InvalidOperationException("No toy came back.");

    /// <summary>Lets a customer ask for help, after the welcome if this visit has one.</summary>
    public VoiceType PlayRoleHelpVoive(SceneObject customer)
    {
        StartRoutine(AskInTurn(customer));
        return RoleVoices.HelpOf(customer.Name);
    }

    public static VoiceType PlayHappyVoice(SceneObject customer) => ReceptionRoleManage.PlayHappyVoice(customer);

    /// <summary>Raises a counter with the returned toy on it.</summary>
    public void Lifting(ClickRepairSlove counter, Action action)
    {
        StandOn(counter.Owner, ReturnedToy).SetLayer(Layer.Player);
        CounterActs.Rise(counter.Owner).Then(action);
    }

    /// <summary>One customer takes the repaired toy and leaves, as the next walks in and puts down a toy or a box.</summary>
    public IEnumerator PlayInAndOutRole(
        ClickRepairSlove counter, SceneObject inCustomer, SceneObject outCustomer, SceneObject inObject, SceneObject waitingCustomer)
    {
        if (inObject.Name.Contains(Jobs.LockBoxWord))
            ShowBalanceOn(inObject, counter.m_CurrentModelData);
        SetDeskLayer(counter, Layer.Default);
        RoleActs.Hold(inCustomer, inObject);
        outCustomer.Require<Animator>().SetFlag(RoleCues.Take, true);
        yield return RoleActs.TakeBack(outCustomer, ReturnedToy);

        SetDeskLayer(counter, Layer.Player);
        waitingCustomer.SetLayer(Layer.Player);
        outCustomer.Require<Animator>().SetFlag(RoleCues.Carry, true);
        inCustomer.Require<Animator>().SetFlag(RoleCues.Carry, true);
        m_RectptionRoleManage.RoleDoMovePath(outCustomer, counter.PathOf(isIn: false));
        // Both customers walk at the same time, but only the newcomer's arrival is waited for.
        yield return m_RectptionRoleManage.RoleDoMovePath(inCustomer, counter.PathOf(isIn: true));

        waitingCustomer.SetLayer(Layer.Default);
        yield return RoleActs.PutDown(inCustomer, inObject, counter.Owner);
        PlayRoleHelpVoive(inCustomer);
        // The load's record is already on the counter, so a free toy opens the tap, while a locked
        // one leaves it closed and a tap only rattles the box.
        counter.m_IsCanClick = !counter.m_CurrentModelData._isLock;
    }

    private static IEnumerator AskInTurn(params SceneObject[] customers)
    {
        if (isFirstInRecption)
            yield return Wait.Seconds(SoundManager.Instance.GetSoundLength(Welcome));
        // Each request holds the next back for its voice's length: with 2 and 3 seconds, the
        // second customer starts at 2 and the routine ends at 5. This class's own
        // PlayRoleHelpVoive would start another AskInTurn instead.
        foreach (var customer in customers)
            yield return Wait.Seconds(SoundManager.Instance.GetSoundLength(NewPushRepairObject.PlayRoleHelpVoive(customer)));
    }

    private static void SetDeskLayer(ClickRepairSlove counter, Layer layer)
    {
        counter.SetSiblingsLayer(layer, ClickRepairSlove.Desk);
        counter.Owner.Layer = (int)layer;
    }
}
