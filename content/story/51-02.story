# 被害者の会: Pirra takes the minutes of a meeting that badly wants a culprit.

flag heard_nico heard_marga heard_selma heard_brigga

save 1 "にしん亭"
call after_51_1
set stage = 1
bg tavern_meeting
music conversation
その晩、にしん亭の壁には横断幕が張られていた。
    「オストレル連続盗難　被害者の会」。字はニコさんだ。
show nico.stern
sound slam
nico: せいしゅくに！　会長のニコです。
    書記のお姉さん、ひとりずつ話を聞いてください。
pirra: （調査員として呼ばれたはずなんだけど）
hide
side "誰の被害を聞こう？" until heard_nico and heard_marga and heard_selma and heard_brigga
    - 会長
        show nico.sad
        if heard_nico
            nico: 右手だけ、ずっとポケットに入れてるの。
        else
            nico: 七日の朝、七時半。学校の塀に手袋を置いて、
                逆立ちしてたら、片っぽなくなってた。
            pirra: 逆立ちしていたなら、まわりは見えましたよね。
            nico.normal: うん。道には、誰の足もなかったよ。
                塀の上？　逆さだもん、見えないよ。
            set heard_nico
        hide
    - 女将
        show marga.stern
        if heard_marga
            marga: 鍋はね、前掛けでつかんでるよ。あちち。
        else
            marga: 八日の八時二十分。台所の*鍋つかみ*さ。
                売り上げの箱が、すぐ隣にあったのにねえ。
            marga.normal: 戸は閉めてた。開いてたのは、流しの小窓だけ。
                そうそう、にしんも一尾、勘定が合わないんだよ。
            set heard_marga
        hide
    - 監査役
        show selma
        if heard_selma
            selma: いま話しているのは、ピラさんですね。たぶん。
        else
            selma: 十日、十時ちょうど。鹿革の*眼鏡ふき*、一枚。
                工事の金庫は開いていましたが、残高に異常なし。
            selma.sad: 以来、世界が曇っています。
                けさは郵便受けに、あいさつをしました。
            set heard_selma
        hide
    - 隅の船長
        show brigga.sad
        if heard_brigga
            brigga: ……部品だからね。
        else
            brigga: 九日の九時十分。船室から、その、*部品*をひとつ。
            この人の小声を、わたしは初めて聞いた。
            choice "どう聞き出そう？"
                - 何の部品ですか
                    brigga.stern: 機関の……寝つきをよくする部品さね。
                - 特徴を教えてください
                    brigga: 茶色で、綿が詰まってて、耳がふたつ。
            pirra: お名前は。
            brigga.shock: くま五郎。……あっ。
            pirra.smile: 「部品、一点」と書いておきます。
            set heard_brigga
        hide
sound note
note losses
link victims

save 2 "にしん亭"
set stage = 2
sound shop_bell
show rook
rook: ……牛乳を。ひと瓶。
marga.smile: はいよ。あんた、このごろ毎日だねえ。
    骨でも丈夫にするのかい。
menu "ルークに聞く"
    - 盗まれた物は？
        rook.normal: ……ない。減っては、いない。
        pirra: （減っては？）
    - 島の鐘のこと
        nico: そうだ。お昼の鐘、最近へんだよ。
            ごーん、じゃなくて、もふっ、て鳴る。
        rook.shock: ……春だから、だ。
    - back 見送る
rook.normal: ……長くは、空けられない。帰る。
ルークさんは瓶を懐に入れ、人肌に温めるように抱いて帰った。
hide rook slide_left
link rook

save 3 "にしん亭"
set stage = 3
music tension
show brigga.stern left
show marga.stern right
brigga: こうなりゃ、町じゅうの家を端から捜すまでさ！
marga: よそ者だよ。工事で人が増えたからねえ。
いけない。この町の思いこみは、放っておくと十八年続く。
pirra.stern: 待ってください。先に、犯人の条件を絞ります。
music thinking
questioning 5 3
deduce "盗まれた物の共通点は？"
    - 高く売れる
        selma: 五点合計、にしん三尾ぶんです。
        brigga.shock: くま……部品に値段をつけるんじゃないよ！
        call miss
        again
    - 小さくてやわらかい
        call hit
    - 持ち主が女性
        marga.normal: ドラヴェルさんが聞いたら、寝こむよ。
        call miss
        again
deduce "犯人が興味を示さないのは？"
    - お金
        call hit
    - 魚
        marga.stern: だから、一尾足りないんだってば。
        call miss
        again
    - 他人の持ち物
        nico: それなら、この会いらないじゃん。
        call miss
        again
pirra.normal: 売り上げも、金庫も、お財布も無事です。
    お金に困った人の仕業ではありません。
brigga.normal: じゃあ、手がかりは何もなしかい。
present "犯人の手がかりは？"
    - hairnet
        call hit
    - else
        selma: よく見えませんが、違うと思います。
        call miss
        again
pirra.stern: 現場に、灰色の毛が残っていました。
    やわらかい物を集めていて、灰色の毛に縁がある誰かです。
questioning end
music suspicion
hide
show nico.shock
nico: ……あたし、知ってる。灰色の*毛糸*を、
    店にあるだけ買ってった人。
nico: 夜になるとカーテンを閉めて、部屋の中から、
    かち、かち、かち、って音がするの。
pirra: 誰ですか。
nico.stern: 先月、牢屋から帰ってきた――シルクハット。
sound ominous
link gaspar
全員が立ち上がったので、わたしは戸口に立ちふさがった。
pirra.stern: 前科は証拠ではありません。明日、うちでいちばん
    血の気の少ない者を行かせます。今夜は解散！
fade out

sub rally
    nico: 書記、しっかり！　会長がヒントをあげます。
    if progress == 0
        nico: 手袋も鍋つかみも、さわるとどんな感じ？
    elif progress == 1
        nico: 隣にあったのに、盗られなかった物があったよね。
    else
        nico: ひげのおじさんの網、何かついてなかった？

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （被害者は四人。品物と時刻を、もれなく書こう）
    elif stage == 2
        pirra: （ルークさん、何か隠している。嘘はつけない人だけど）
    elif progress == 0
        pirra: （手袋、鍋つかみ、眼鏡ふき、くま。手ざわりは？）
    elif progress == 1
        pirra: （売り上げの箱も、開いた金庫も、素通りされている）
    else
        pirra: （預かってきた予備の髭あて。あれを見せよう）
