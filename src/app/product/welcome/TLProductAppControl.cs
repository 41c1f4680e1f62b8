/*
 * Drives the host's home page through calls by name, with two static flags carrying the start-up
 * state. StartWelcomeScene starts a task that waits until CloseSplashScreen sets
 * splashScreenClosed and then asks for the home page; EndWelcomeScene stops that task and sends
 * the host into the game. WelcomeSceneStarted makes a repeated start or end do nothing.
 */
using System.Collections;
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Starts and ends the welcome overlay, the home screen that the host lays over the title.</summary>
public sealed class TLProductAppControl : LazyEasyAccess<TLProductAppControl>
{
    /// <summary>
    /// Turns false only when the first home page is requested, so a start that is ended while still
    /// waiting for the splash leaves initHomePage to the next one.
    /// </summary>
    private static bool firstTimeAccess = true;
    /// <summary>
    /// Is not reset once set, so later starts pass the wait at once and spend only the one extra
    /// frame.
    /// </summary>
    private static bool splashScreenClosed;

    public bool WelcomeSceneStarted { get; set; }

    public void Show() => StartWelcomeScene();

    public void Hide() => EndWelcomeScene();

    /// <summary>The host draws the overlay, so the options have no effect.</summary>
    public void StartWelcomeScene(TLProductWelcomeSceneOptions? options) => StartWelcomeScene();

    public void StartWelcomeScene()
    {
        if (WelcomeSceneStarted)
            return;
        WelcomeSceneStarted = true;
        EasyTaskHost.Ins.StartTask(this, WelcomeTask());
    }

    public void EndWelcomeScene()
    {
        if (!WelcomeSceneStarted)
            return;
        WelcomeSceneStarted = false;
        // The task may still be waiting for the splash; stopping it keeps the home page from being
        // requested after the game has been entered.
        EasyTaskHost.Ins.StopTask(this);
        NuboAndroid.CallStatic("intoGame");
        OpenProtocol.Invoke("business/removeWelcomeUI");
        Log.Info("EndWelcomeScene");
        ShowNativeAD.Instance.ResetAgeAdTimeEndWel();
    }

    /// <summary>Closes the host's splash, unless a home page has already taken its place.</summary>
    public void CloseSplashScreen()
    {
        if (!firstTimeAccess)
            return;
        NuboAndroid.CallStatic("intoGame");
        splashScreenClosed = true;
    }

    private static IEnumerator WelcomeTask()
    {
        Log.Error("StartWelcomeScene WelcomeTask");
        while (!splashScreenClosed)
            yield return null;
        yield return null;

        RequestHomePage();
        ShowInsertAD.Instance.SetIsWelcomeEntry(true);
        ShowNativeAD.Instance.DelayInvoke();
    }

    private static void RequestHomePage()
    {
        if (firstTimeAccess)
        {
            NuboAndroid.CallStatic("initHomePage");
            firstTimeAccess = false;
            Log.Error("StartWelcomeScene 0");
        }
        else
        {
            NuboAndroid.CallStatic("goBackToHomePage");
            OpenProtocol.Invoke("business/addWelcomeUI");
            Log.Info("StartWelcomeScene 1");
        }
    }
}
