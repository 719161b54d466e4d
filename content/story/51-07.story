# 春の鐘: what the four hundred grams were, and a sum that happily does not come out.

flag saw_bell saw_bed named

save 1 "鐘つき堂"
call after_51_4
link island
set stage = 1
bg belfry_spring wipe_up
music mysterious
sound door_open
show rook.shock left
鐘つき堂に入ると、ルークさんが両手を広げて立っていた。
    背中に何か隠している。隠すのが、とても下手だ。
rook: ……何も、いない。
pirra: まだ何も聞いていません。
commands until saw_bell and saw_bed
    - 見る
        hide
        look belfry_spring
            - bell 霧鐘
                鐘の舌に、毛布がぐるぐる巻いてある。
                    もふっ、の正体だ。
                rook: ……霧の日は、外す。晴れの日は……起きる、から。
                set saw_bell
            - bed 寝台
                毛布のない寝台。枕もとに牛乳の瓶と、深い皿。
                    その横に、小さな*布きれが四枚*、畳んである。
                set saw_bed
            - pegs 壁の釘
                釘に札が下がっている。「手袋、ニコ。返す」
                    「くま、不明。返す」。几帳面な共犯者だ。
            - trap 落とし戸
                重しを載せて、隙間には布まで詰めてある。
                    誰かが這っていって、落ちないように。
            - back
        show rook left
    - 話す
        rook.sad: ……言えない。約束、した。
        tavrin: 誰とだい。
        rook: ……目で。
    - 手帳
    - think

save 2 "鐘つき堂"
set stage = 2
show dravel right
dravel.stern: かばい立ては無用です。フンドー君をたぶらかし、
    貢がせている相手を、お出しなさい。
pirra: ドラヴェルさん。最後に一行だけ、書き損じを直します。
music pursuit
questioning 5 3
deduce "やわらかい物を集めたわけは？"
    - 恋人への贈り物
        tavrin: 鍋つかみで口説かれる女がいるかね。
        call miss
        again
    - 寝床を作るため
        call hit
    - 工事への仕返し
        rook.stern: ……あれは、そんな子じゃ、ない。
        call miss
        again
pirra: 大秤の上は、もう静かに眠れる場所ではありません。
    だから町でいちばん静かな所に、寝床を作ったんです。
dravel.normal: しかし、あれだけ自前の毛皮があって、まだ寒いと？
deduce "台帳でまちがっていたのは？"
    - 八・九キロという目方
        pirra: （フェンさんの数字は、まちがわない。数字でない所だ）
        call miss
        again
    - 帰宅の時刻
        pirra: （それは潮とぴったり合っていた）
        call miss
        again
    - 「雄」という字
        call hit
dravel.shock: お、雄ではない？　あの面がまえで？
pirra.stern: 九週間かけて丸くなり、ひと晩で四百グラム軽くなった。
    生まれたての子は、ひとつ、およそ百グラムです。
deduce "ルークの後ろにいるのは？"
    - 子猫が一匹
        tavrin: 四百グラムの赤ん坊か。あの母親なら、ありそうだが。
        call miss
        again
    - 子猫が四匹
        cutin portrait
        call hit
    - 子猫が四十匹
        dravel.sad: ピラ君が桁をまちがえるとは。春ですな。
        call miss
        again
questioning end
music off
rook.smile: ……静かに。いま、飲んでる。
ルークさんが、そっと横へどいた。

save 3 "鐘の下"
set stage = 3
link kittens
bg bg064 iris
music graceful
sound cat
手袋と、鍋つかみと、眼鏡ふきと、くま五郎。
    町じゅうのやわらかい物の真ん中に、四つの毛玉。
rook: ……六日の晩に、来た。戸を、引っかいて。
    ……夜の海から来た者を、自分は、追い返せない。
rook: 朝には、五人に、なっていた。
    ……この島で、増えたのは、はじめてだ。
まだ目の開かない白い子が、絹の網にくるまって眠っている。
    ドラヴェルさんは、長いことそれを見ていた。
dravel.sad: ……ピラ君。調書にはこう書きなさい。
    「盗難の事実なし。すべて、出産祝いであった」
tavrin: 事実と違うぜ、記録係。
dravel.smile: これから全員に、事実にしてもらうのです。
    あの会の顔ぶれで、返せと言う者がおりますかな。
rook: ……名前が、まだだ。自分は、言葉が、少ない。
    あんたが、つけてくれ。
choice "四匹の名前は？"
    - はかりにちなんで
        set named = 1
        pirra.smile: グラム、オモリ、メモリ、サオ。
        tavrin: フェンが泣いて喜ぶな。毎朝五回、量るはめになるが。
    - 海にちなんで
        set named = 2
        pirra.smile: ナギ、シオ、ミオ、アカリ。
        tavrin: 澪と灯りがいりゃ、迷子にはならないな。
    - 数えやすく
        set named = 3
        pirra.smile: イチ、ニ、サン、シ。
        tavrin: ……あんたに頼んだのが、まちがいだった。
        rook: ……いい名だ。短い。
そのとき、網の中の一匹が、もぞもぞと顔を上げた。
    閉じていたまぶたが、片方ずつ、開いていく。
if named == 1
    pirra.smile: おはよう、グラム。ここがオストレルですよ。
elif named == 2
    pirra.smile: おはよう、アカリ。ここがオストレルですよ。
else
    pirra.smile: おはよう、シ。……あとで、もう少し考えますね。

save 4 "鐘つき堂"
set stage = 4
bg belfry_spring
show rook.smile
rook: ……この町では、子が生まれると、鐘を鳴らす。
    みんな、起きた。いまなら、いい。
rook: 毛布は、巻いたままで。……あんたが、やってくれ。
commands
    - 押す
        break
    - 話す
        rook: ……綱じゃなく、手で。そっと、四つ。
    - think
hide
sound bell
もふっ、と鐘が鳴った。二つ、三つ、四つ。
    まぬけで、あたたかい音が、春の海を渡っていく。

save 5 "干潟の道"
bg causeway_spring
music title
sound gulls
show tavrin_live left
show dravel_live right
tavrin.normal: 走るぞ。潮が戻る。……何を書いてるんだ。
pirra: 今回の収支です。島へ渡ったのが一匹。
    来月、町へ帰ってくるのが五匹。
dravel.smile: おや。出ていった数と、帰ってくる数が合いませんな。
    お嫌いでしたろう、そういうのは。
hide
show pirra_live
pirra.smile: はい。でも、こっちの合わなさは――
    何度あっても、かまいません。
hide
振り返ると、島へ続く梅の花を、春の潮が消していく。
    胸の時計が、今日も少しだけ先を急いでいる。
sound solved
fade out 2
fullscreen
    後日譚　猫と五十分　　了
        >
        オストレル港務所調査係は、
        本日も、おおむね暇である。

sub rally
    rook.normal: ……ゆっくりで、いい。
    if progress == 0
        rook: ……敷くと、あたたかい。
    elif progress == 1
        rook: ……誰も、確かめなかった字が、ある。
    else
        rook: ……布は、四枚、要る。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （音のおかしい鐘と、寝台のまわり。証拠はそこにある）
    elif stage == 2
        if progress == 0
            pirra: （小さくてやわらかい物を、一か所に積んだら何になる？）
        elif progress == 1
            pirra: （台帳の中で、フェンさんが量らずに書いたことがひとつ）
        else
            pirra: （四百を、百で割る。いままででいちばん楽しい割り算だ）
    elif stage == 3
        pirra: （名前に正解はない。呼びたい名前にしよう）
    else
        pirra: （鐘を、手でそっと押す。四回）
