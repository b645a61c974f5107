namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The lessons. Their numbers are what the save holds.</summary>
public enum TutorialType
{
    Using_Input_Word_Panel = 0,
    Using_Main_Button_Question = 1,
    Using_Right_Left_Button = 2,
    Using_Powerup_Shuffle = 3,
    Using_Powerup_Hint = 4,
    Using_Powerup_Bullseye = 5,
    Using_Powerup_Fireworks = 6,
    Using_Auto_Focus_Next_Word = 7,

    /// <summary>Not a lesson: it marks that the first opening has been reported.</summary>
    First_Time_Open_Tutorial_Gameplay = 8,
    Free_Powerup_Hint = 9,
    Show_Ask_Friend = 10,
    Complete_Spcific_Question_1 = 101,
    Complete_Spcific_Question_2 = 102,
    Complete_Spcific_Question_3 = 103,
    Complete_Spcific_Question_4 = 104,
    Complete_Spcific_Question_5 = 105,
    Start_Level_Mark_1 = 201,
    Level_Progression = 301,
}
