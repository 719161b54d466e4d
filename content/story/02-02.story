# はかり屋の息子: Pirra learns the steelyard and hears who came on Sunday and Monday.

flag calmed saw_scale saw_poise saw_books asked_monday asked_visitors

save 1 "計量所"
call after_2_1
set stage = 1
bg weighhouse_day wipe_left
music everyday
計量所は、教会のように天井が高かった。
    祭壇のかわりに、真鍮の大秤がそびえている。
pirra: ごめんください。港務所の……あれ、お留守？
commands until calmed
    - 呼ぶ
        pirra: 計量士のフェンさーん。
        sound thud
        shake vertical 3
        机の下で、頭をぶつける音がした。
        show fenn.shock center wipe_down
        meet fenn
        fenn: ぼ、ぼぼ、ぼくは盗ってません！
            ろ、牢屋は、猫を連れて行けますか！
        choice "どう落ち着かせよう？"
            - 深呼吸してもらう
                fenn.shock: すう、すう、すう、すう。
                pirra: （吐くのを忘れてる。別の手にしよう）
                again
            - 記章を見せる
                fenn.sad: ひっ。や、やっぱり逮捕だ……。
                again
            - 数字の話をする
                pirra: この大秤、何キロまで量れるんですか？
                fenn.normal: 最大五百キロ、最小目盛り百グラム、さおの長さ
                    三・二メートル、据えつけは六十二年前です。
                pirra.smile: （つかえなかった。この人とは仲良くなれそう）
        set calmed
    - 見る
        机の下から、革の前掛けの端がのぞいている。
    - think

save 2 "計量所"
set stage = 2
music conversation
commands until saw_scale and saw_poise and saw_books and asked_monday and asked_visitors
    - 見る
        hide
        look weighhouse_day
            - scale 大秤
                fenn: 荷を台に載せて、さおの*おもり*を滑らせます。
                    つり合ったところの目盛りが、荷の重さです。
                fenn: 重い荷ほど、おもりを遠くへ。シーソーと同じで、
                    軽い子は端に座らないと、つり合いませんから。
                sound note
                note steelyard
                手帳に*さお秤のしくみ*を書きとめた。
                set saw_scale
            - poise おもり
                zoom 700 400 150 0.6
                釣り鐘の形の、黒い鉄。「10」と刻んである。
                fenn: これひとつで、何でも量ります。さっき税関の人が
                    検査して、ぴったり十キロでした。
                pirra: 毎日、持ち上げるんですか？
                fenn: い、いえ。掛けたまま滑らせるだけです。
                zoom off 0.4
                set saw_poise
            - books 台帳の棚
                天井まで、背表紙がぎっしり。二百十四冊。
                fenn.smile: ほとんど父の字です。量ったものは何でも書く人で。
                    ぼくが生まれた日のページには、三・一キロ、と。
                fenn.sad: 無口でしたから。ぼくには、これが父の日記なんです。
                set saw_books
            - cat 猫
                sound cat
                灰色の座布団だと思ったものが、あくびをした。
                fenn.smile: フンドーです。八・二キロ。毎朝、小秤で量ります。
                    最近は、あ、あそこの床板ばかり引っかくんです。
            - floor 床板
                隅の一枚に、新しい爪あとがたくさんついている。
                    ネズミでもいるんだろうか。
            - back
        show fenn
    - 話す
        menu "フェンに聞く"
            - 月曜の計量
                fenn.normal: 百袋、すべて五十・〇キロ。読み違いはありません。
                    税関の人も、横で目盛りを見ていました。
                fenn: 午後は、町の人の体重を量る日でした。
                    月曜と木曜は、た、ただなんです。
                set asked_monday
            - 変わった来客
                fenn.normal: 日曜の夕方、ガスパルさんが。明日はよろしくって。
                    月曜の夕方にも、お礼にって。
                fenn: 二度とも、大きな*帽子箱*を抱えて、汗びっしょりで。
                    水がほしいと言うので、井戸へ汲みに行きました。
                pirra: 往復で、どのくらい？
                fenn: 三分四十秒です。
                link visits
                set asked_visitors
            - 戸締まり
                fenn.normal: ぼ、ぼくはここの二階に住んでいます。
                    夜は内側から、かんぬきを。誰も入れません。
            - back
    - 手帳
    - 持ち物
    - think

save 3 "計量所"
set stage = 3
music thinking
show fenn.smile
fenn: あ、あの。しくみ、わかってもらえたでしょうか。
    父はよく、ぼくにこんな問題を出しました。
fenn.normal: もし、おもりがすり減って軽くなったら。
    荷の重さは、どう読めるでしょう？
questioning 3 1 quiet
deduce "おもりが軽いと、荷は？"
    - 本当より軽く読める
        fenn.smile: ぼくも最初、そう答えました。
            軽い子は、シーソーのどこに座りますか？
        call stumble
        again
    - 本当より重く読める
        call hit
    - 変わらない
        fenn.sad: そ、それなら、検査はいらないです……。
        call stumble
        again
questioning off
pirra: 遠くまで滑らせないと、つり合わない。
    だから目盛りは、大きいほうへずれるんですね。
fenn.smile: 正解です！　ぼくは三日かかりました。
music grave
show selma right
selma: 楽しそうなところ、失礼。港湾条例の第九条を
    ご存じですか。
selma.stern: 計量所に不正のあるとき、その台帳はすべて無効。
    悪用を防ぐため、*翌朝に焼却*する。以上。
fenn.shock: ぜ、全部……？　父さんのも……？
pirra.stern: まだ不正と決まったわけではありません。
フェンさんは棚の前に立って、両手を広げた。
    二百十四冊を隠すには、細すぎる腕だった。
fade out

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （誰か隠れている。呼んでみよう。
            こわがりな人には、得意な話をしてもらうのがいちばん）
    elif stage == 2
        if not saw_scale or not saw_poise or not saw_books
            pirra: （大秤、おもり、台帳の棚。商売道具は全部見ておこう）
        else
            pirra: （月曜の計量の様子と、その前後に来た人を聞こう）
    else
        pirra: （軽いおもりは、遠くへ滑らせないとつり合わない。
            遠くの目盛りほど、数字は大きい）
