/*
 * Names numbers from three separate spaces: opcodes, which ScriptReader takes from the script one
 * byte at a time, script flags, and the commands written to F_ADD_COMMAND. The same number can
 * occur in more than one space: 114 is SELECT_EXEC as an opcode and F_ADD_COMMAND as a flag.
 * ExpressionMachine runs NOP, IF and the expression opcodes itself and hands back the rest, which
 * Interpreter passes to the handlers of the opcode groups. Compiled scripts hold the bare numbers,
 * so changing one here changes how an existing script is read.
 */
namespace Morvane.Game.Story.Engine.Format;

/// <summary>The numbers a compiled script is made of: opcodes, the flags with a meaning, and system commands.</summary>
public static class OpCode
{
    // Flags.
    public const int NOP = 0;
    /// <summary>
    /// SET and ADD do not count as actions in Interpreter, so a long run of them is held back only
    /// by the opcode budget of the frame and not by the much lower limit on actions.
    /// </summary>
    public const int SET = 1;
    public const int ADD = 2;

    // The message window.
    public const int TEXT = 16;
    public const int TEXT2 = 17;
    public const int PF = 18;
    public const int PF2 = 19;
    public const int COLOR = 20;
    public const int MSGWIN = 21;
    public const int NP = 22;
    public const int BP = 23;
    public const int KAOWIN = 24;

    // The stage.
    public const int DRB = 32;
    public const int ERB = 33;
    public const int DRC = 34;
    public const int ERC = 35;
    public const int ANIM = 36;
    public const int GWAIT = 37;
    public const int EXP = 38;

    // Sound.
    public const int BGMON = 48;
    public const int BGMOFF = 49;
    public const int SEON = 50;
    public const int SEOFF = 51;

    // Control flow.
    public const int IF = 64;
    /// <summary>
    /// GOTO, CALL and RET are dispatched to handlers, unlike IF, but like SET and ADD they are left
    /// out of the count of actions.
    /// </summary>
    public const int GOTO = 65;
    public const int CALL = 66;
    public const int RET = 67;
    public const int WAIT = 68;
    public const int END = 69;
    public const int BADEND = 70;
    /// <summary>
    /// An opcode is a single byte, so no number above this one can be used.
    /// </summary>
    public const int EOS = 255;

    // Effects and system requests; 192 to 209 are in MCMD.
    public const int SHAKE = 80;
    public const int FLASH = 81;
    public const int VIB = 82;
    public const int MOVIE = 83;
    public const int OPDEMO = 84;
    public const int EVENT = 85;
    public const int SAVE = 96;
    public const int BROWSE = 97;
    public const int GLOAD = 98;
    public const int SAVETAG = 99;
    /// <summary>
    /// These three follow directly on 209, the last number of MCMD. Interpreter puts all handlers
    /// into one dictionary, which throws on a duplicate key, so an opcode must not be handled
    /// twice.
    /// </summary>
    public const int HPMP = 210;
    public const int TABAKO = 211;
    public const int BOBI = 212;

    // Selections. Only TOUCHSEL and SELECTX open a screen.
    public const int TOUCHSEL = 109;
    public const int TOUCHSEL_SET = 110;
    public const int TOUCHSEL_EXEC = 111;
    public const int SELECT = 112;
    public const int SELECT_SET = 113;
    public const int SELECT_EXEC = 114;
    public const int SELECT2 = 115;
    public const int SELECT2_SET = 116;
    public const int SELECT2_EXEC = 117;
    public const int MAPSEL = 118;
    public const int MAPSEL_SET = 119;
    public const int MAPSEL_EXEC = 120;
    public const int FREESEL = 121;
    public const int FREESEL_SET = 122;
    public const int FREESEL_EXEC = 123;
    public const int SELECTX = 124;
    public const int SELECTX_SET = 125;
    public const int SELECTX_EXEC = 126;

    // Expressions.
    public const int PUSH = 128;
    /// <summary>
    /// PUSHF and PUSHS are followed by a short, the number of the flag to read, so each takes three
    /// bytes of script.
    /// </summary>
    public const int PUSHF = 129;
    public const int PUSHS = 130;
    /// <summary>
    /// The operand is an int, the highest number that may be drawn: 5 gives a result from 0 to 5.
    /// </summary>
    public const int PUSHR = 131;
    public const int PUSHT = 132;
    /// <summary>
    /// PUSH0 and PUSH1 have no operand and take one byte, where PUSH takes five and PUSHT two.
    /// </summary>
    public const int PUSH0 = 133;
    public const int PUSH1 = 134;
    /// <summary>
    /// ExpressionMachine tests for the range from OP_NEG to OP_ABS and pops one value for it. An
    /// opcode numbered inside the range is treated as unary.
    /// </summary>
    public const int OP_NEG = 144;
    public const int OP_NOT = 145;
    public const int OP_CMP = 146;
    public const int OP_BOOL = 147;
    public const int OP_ABS = 148;
    /// <summary>
    /// From here to OP_MAX is the range that pops two values and pushes one. A number added beyond
    /// OP_MAX would miss the range and be handed to Interpreter instead.
    /// </summary>
    public const int OP_ADD = 160;
    public const int OP_SUB = 161;
    public const int OP_MUL = 162;
    public const int OP_DIV = 163;
    public const int OP_MOD = 164;
    public const int OP_SHL = 165;
    public const int OP_SHR = 166;
    public const int OP_EQ = 167;
    public const int OP_NE = 168;
    public const int OP_GT = 169;
    public const int OP_GE = 170;
    public const int OP_LT = 171;
    public const int OP_LE = 172;
    public const int OP_AND = 173;
    public const int OP_OR = 174;
    public const int OP_EOR = 175;
    public const int OP_LAND = 176;
    public const int OP_LOR = 177;
    public const int OP_MIN = 178;
    public const int OP_MAX = 179;

    // Script flags that mean something to the engine or the screens.
    public const int F_TABAGRA_CHANGE = 100;
    public const int F_ADD_COMMAND = 114;
    public const int F_ADD_PARAM1 = 115;
    public const int F_ADD_MAP_NO = 121;
    public const int F_ADD_VESKO_CLEAR_FLAG = 123;
    public const int F_ADD_PASSWORD_GET_FLAG = 127;
    public const int F_ADD_BGM_FADE_FLAG = 128;
    public const int F_ADD_SE_FADE_FLAG = 129;
    public const int F_ADD_SELECT_NO = 130;
    public const int F_ADD_BEGIN_SECTION = 131;
    public const int F_ADD_VOICE_ON_FLAG = 152;
    public const int F_ADD_VOICE_OFF_FLAG = 153;
    public const int F_ADD_END_TO_FLAG = 154;
    public const int F_ADD_ROUTE_MARK_FLAG = 160;
    public const int F_ADD_DIAGRAM1_FLAG = 271;
    public const int F_ADD_DIAGRAM2_FLAG = 272;
    /// <summary>
    /// This and the next name share 271 and 272 with F_ADD_DIAGRAM1_FLAG and F_ADD_DIAGRAM2_FLAG,
    /// so setting a flag by one name also sets it by the other.
    /// </summary>
    public const int F_ADD_SET_DIAGRAM_FLAG = 271;
    public const int F_ADD_CLEAR_DIAGRAM_FLAG = 272;
    public const int F_ADD_SET_GALLERY_FLAG = 273;
    public const int F_ADD_TEST_DIAGRAM_FLAG = 274;
    public const int F_ADD_CLEAR_SELECT_HISTORY = 275;
    public const int F_ADD_DIAGRAM1_O_FLAG = 276;
    public const int F_ADD_DIAGRAM2_O_FLAG = 277;
    public const int F_ADD_MEMO_RESEARCH_U_F = 278;
    public const int F_ADD_MEMO_CHAR_U_F = 279;
    public const int F_ADD_TPS_GAUGE_FLAG = 281;
    public const int F_ADD_TPS_GAUGE_M_FLAG = 282;
    public const int F_ADD_QUESTION_GAUGE_FLAG = 283;
    public const int F_ADD_QUESTION_GAUGE_M_FLAG = 284;
    public const int F_ADD_TURN_GAUGE_FLAG = 285;
    public const int F_ADD_TURN_GAUGE_M_FLAG = 286;
    public const int F_ADD_MEMO_USE_FLAG = 290;
    public const int F_ADD_MEMO_SELECT_FLAG = 292;
    public const int F_ADD_SELECT_HISTORY_EX = 450;

    // Commands, given by setting F_ADD_COMMAND.
    public const int ADD_COM_BREAK = 9;
    public const int ADD_COM_MSG_WINDOW_OFF = 17;
    public const int ADD_COM_MSG_WINDOW_ON = 18;
    public const int ADD_COM_SET_MAP_NO = 30;
    public const int ADD_COM_START_MEMOWIN = 40;
    public const int ADD_COM_TEXT_DOWN = 42;
    public const int ADD_COM_TEXT_UP = 43;
    public const int ADD_COM_STOP_SUIRI_SYS = 91;
}
