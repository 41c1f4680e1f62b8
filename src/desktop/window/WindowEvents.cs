/*
 * Drains SDL's event queue and passes each event on to Runtime as focus, pause and quit, or to
 * Input as pointer, wheel, key and text. GameWindow calls Deliver before the steps of a frame, and
 * also while paused, so that the event which ends the pause can arrive. Mouse and finger share one
 * pointer, and _finger decides which of them drives it. Positions become shares of the window
 * first, then screen pixels through the letterbox. A flag kept between calls tells GameWindow when
 * the window needs its picture again.
 */
using Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Turns what happens to the window into the engine's input and life events.</summary>
internal sealed unsafe class WindowEvents
{
    private readonly GlSurface _surface;
    private readonly bool _passesLetters;
    /// <summary>
    /// The finger that holds the press, or null when none does and the mouse is heard.
    /// </summary>
    private SDL_FingerID? _finger;
    /// <summary>
    /// Starts true so that the first frame is presented even if the engine drew nothing new.
    /// </summary>
    private bool _isUncovered = true;

    /// <param name="passesLetters">Whether the keyboard reaches the game. A phone has only the back key, and some letters cheat.</param>
    public WindowEvents(GlSurface surface, bool passesLetters)
    {
        (_surface, _passesLetters) = (surface, passesLetters);
        // SDL sends text events only once text input is started, so without this FeedText gets
        // nothing.
        if (passesLetters)
            SDL_StartTextInput(surface.Handle);
    }

    /// <summary>Whether the window has been shown, uncovered or resized since last asked, and so wants its picture again.</summary>
    public bool TakeUncovering()
    {
        // Reading clears the flag. GameWindow joins this call with a plain |, so it runs, and
        // clears, even in a frame that drew.
        var isUncovered = _isUncovered;
        _isUncovered = false;
        return isUncovered;
    }

    public void Deliver()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
        {
            FollowWindow(news.Type);
            FollowMouse(news);
            FollowFinger(news.Type, news.tfinger);
            FollowKeys(news);
        }
    }

    private void FollowWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Runtime.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The finger's later moves and its lift no longer match, so they are dropped, and
                // the mouse is heard again.
                _finger = null;
                Runtime.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            // A minimised window may come back at either size, so both events end the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isUncovered = true;
                Runtime.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isUncovered = true;
                break;
        }
    }

    private void FollowMouse(in SDL_Event news)
    {
        // While a finger holds the press, mouse moves, clicks and wheel turns are all dropped, or
        // two pointers would pull at one press.
        if (_finger is not null)
            return;
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(AtPoint(news.motion.x, news.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.button == SDL_BUTTON_LEFT:
                Press(AtPoint(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when news.button.button == SDL_BUTTON_LEFT:
                Input.FeedRelease(AtPoint(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new Vector2(news.wheel.x, news.wheel.y));
                break;
        }
    }

    // Only the first finger on a touch screen counts; a touch pad already moves the mouse.
    private void FollowFinger(SDL_EventType type, in SDL_TouchFingerEvent touch)
    {
        switch (type)
        {
            case SDL_EVENT_FINGER_DOWN when _finger is null && IsTouchScreen(touch.touchID):
                // A finger that lands on a black bar is not taken: sliding onto the picture later
                // does nothing, and the next finger down may press instead.
                _finger = Press(AtShare(touch.x, touch.y)) ? touch.fingerID : null;
                break;
            case SDL_EVENT_FINGER_MOTION when touch.fingerID == _finger:
                Input.FeedMove(AtShare(touch.x, touch.y));
                break;
            // Unlike a press, a release is passed on even over a black bar, so a drag that ends
            // there still lets go.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when touch.fingerID == _finger:
                _finger = null;
                Input.FeedRelease(AtShare(touch.x, touch.y));
                break;
        }
    }

    private void FollowKeys(in SDL_Event news)
    {
        // Keys that KeyOf does not know are dropped, and without letters only Escape gets through.
        if (news.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP && KeyOf(news.key.key) is { } key && (_passesLetters || key == Key.Escape))
            Input.FeedKey(key, down: news.Type == SDL_EVENT_KEY_DOWN);
        else if (news.Type == SDL_EVENT_TEXT_INPUT)
            Input.FeedText(news.text.GetText() ?? "");
    }

    /// <summary>Presses unless the place is on a black bar.</summary>
    private static bool Press(Vector2 pixel)
    {
        // Clamping leaves a point inside the screen unchanged, edges included, so equality means
        // inside.
        var isOnScreen = Vector2.Clamp(pixel, Vector2.Zero, Screen.Size) == pixel;
        if (isOnScreen)
            Input.FeedPress(pixel);
        return isOnScreen;
    }

    private static bool IsTouchScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Letters map by their distance from A, so C is Key.A + 2; Key must keep its letters in
    /// alphabetical order.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    /// <summary>
    /// The mouse is reported in window points, which on a dense display are fewer than pixels;
    /// dividing by the size in points gives a share that fits both.
    /// </summary>
    private Vector2 AtPoint(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_surface.Handle, &width, &height);
        return AtShare(x / width, y / height);
    }

    /// <summary>The screen pixel at shares of the window's width and height, counted from its top left.</summary>
    private Vector2 AtShare(float x, float y)
    {
        var (width, height) = _surface.PixelSize;
        // SDL counts y from the top and the letterbox from the bottom, hence 1 - y. In a 1280x800
        // window the picture is 720 high with bars of 40: y = 0.5 gives 400, less 40 is 360, half
        // the screen's height; y = 0 gives 760 of 720, which is outside.
        return _surface.Letterbox.ToScreen(new Vector2(x * width, (1 - y) * height));
    }
}
