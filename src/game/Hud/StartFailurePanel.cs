/*
 * Fills a panel according to why a level did not start, and then shows it. Open does this in one
 * call: it picks the text, decides whether starting over is offered, hooks up both buttons and
 * only then turns the object on.
 */
using MyLib.UI;

namespace Project.Game.UI;

/// <summary>Says in plain words why the level did not start, and offers what the player can do about it.</summary>
public sealed class StartFailurePanel : Script
{
    [Content(Required = true)]
    private Label _message = null!;

    [Content(Required = true)]
    private AnimationButton _startOverButton = null!;

    [Content(Required = true)]
    private AnimationButton _quitButton = null!;

    public void Open(StartFailure failure, Action onStartOver)
    {
        _message.Text = failure switch
        {
            StartFailure.Save =>
                "Your saved game can't be read. You can start again from level 1. The damaged file will be kept under another name.",
            StartFailure.StageList =>
                "The list of levels is missing or damaged. Installing the game again should mend it. Your progress is safe.",
            _ =>
                "This level's files are missing or damaged. Installing the game again should mend it. Your progress is safe.",
        };
        // Starting over helps only with an unreadable save; for a damaged stage list or level the
        // player can only quit.
        _startOverButton.SceneObject.SetActive(failure == StartFailure.Save);
        _startOverButton.Init(onStartOver);
        _quitButton.Init(Application.Quit);
        SceneObject.SetActive(true);
    }
}
