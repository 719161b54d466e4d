# 牙岩の船: the wreck by daylight, then three people at the Herring.

flag saw_hull saw_wheel saw_cargo heard_light heard_rescue heard_job heard_selma heard_yost heard_marga

save 1 "九月三日の夜"
call after_1_1
bg bg061
music tension
sound waves loop
fullscreen
    第一章　二つの灯
        >
        九月三日、二十三時。
        引き揚げ船ウミツバメ号、牙岩に座礁。
        天候は晴れ。風は弱く、視界は良好。
        乗員六名は、駆けつけた渡し舟に全員救われた。
傾いた船の上を、灯台の光だけが、
    何ごともなかったように回りつづけていた。
sound off

save 2 "牙岩"
set stage = 1
bg reef_day iris
music investigation
show tavrin left
pirra: 灯台の明かりは、一晩じゅう回っていたそうです。
    それなのに、船は岩に乗り上げた……。
tavrin: 晴れた晩にな。潮が引いてるうちに見ちまおう。
show brigga.stern right
move right -60 -40 118 0.2
shake
brigga "大きな声の女": 港務所かい！　先に言っとくよ。
    あたしは舵を、指一本ぶんも切りそこなっちゃいない！
move right 0 0 100
meet brigga
link brigga
tavrin: 船長のブリガさんだ。耳は二つあるから、
    片方は駄目になってもいいぞ、新入り。
banner search
commands until saw_wheel and saw_cargo and has clay and heard_light and heard_rescue and heard_job
    - 見る
        hide
        look reef_day
            - hull 船腹
                船首から三メートルほど、まっすぐに裂けている。
                tavrin: よけた跡がない。ぶつかるその時まで、
                    水路にいると信じてた傷だ。
                set saw_hull
            - wheel 操舵室
                舵輪を回すと、鎖が素直についてきた。
                    羅針盤にも狂いはない。酒瓶も、ない。
                pirra: 故障ではありませんね。
                set saw_wheel
            - cargo 積み荷
                潜水服の兜と、まっぷたつになった送気ポンプ。
                brigga.sad: 特注品さ。作り直しに半年かかる。
                    この秋は、もう誰も潜れないよ。
                set saw_cargo
            - clay 赤い泥
                if has clay
                    煉瓦のように赤い。一度つくと、なかなか落ちない。
                else
                    pirra: この泥、ずいぶん赤いですね。
                    tavrin: 湾の底はどこも灰色だが、防波堤の東から
                        ここまでだけ赤い。昔はそれで場所を知ったもんさ。
                    sound item
                    give clay
                    *赤い泥*をハンカチに包んだ。
                        おろしたてだったことは、包んでから思い出した。
            - back
        show tavrin left
        show brigga right
    - 話す
        menu "船長に聞く"
            - ゆうべの針路
                brigga.stern: 灯台の真下に緑。教本どおりさね。
                    ぶつかる瞬間まで、ぴたりと重なってた。
                pirra: 何か、いつもと違うことは？
                brigga.normal: そうさね……緑のやつが、こっくりこっくり、
                    *うなずいてた*。おいでおいでするみたいに。
                tavrin.stern: ……導灯は、鉄の柱に留めてあるんだがな。
                set heard_light
            - 救助のこと
                brigga.smile: 渡し守の坊やさ。ぶつかって*五分*で来てくれた。
                brigga: *錨も打たず*、うちの手すりに綱を投げてね。
                    六人乗せて、波止場まで漕ぎとおしたよ。
                set heard_rescue
            - 港へ来た目的
                brigga.normal: 町議会に雇われたのさ。この先に沈んでる船から、
                    銀の箱を引き揚げてくれって。
                brigga: 同じ岩にやられるとは、笑い話にもならない。
                set heard_job
            - back
    - 手帳
    - 持ち物
    - think
tavrin.normal: 潮が戻ってきた。続きは陸だ。
    この町で話を聞くなら、行き先はひとつしかない。
note tides

save 3 "にしん亭"
set stage = 2
bg tavern_day wipe_left
music conversation
sound shop_bell
show marga.smile
meet marga
marga: いらっしゃい。おや、あんたが噂の新人さんだね。
    女将のマルガだよ。まあ細いこと。何かお食べ。
返事をする前に、にしんのパイが置かれた。
    店には、ほかに客がふたり。
hide
side "誰に話を聞こう？" until heard_selma and heard_yost and heard_marga
    - 眼鏡の女性
        show selma
        if heard_selma
            selma: 付け加えることはありません。以上。
        else
            music suspicion
            meet selma
            link selma
            selma: セルマ。保険会社の査定人です。
                あの船は船齢三十一年、保険金は相場の一・四倍。
            selma.stern: 晴天、微風、故障なし。残る原因はひとつ。
                船長が、わざとぶつけたのです。
            choice "どう返そう？"
                - 船長はそんな人では
                    selma: 「そんな人」は数字になりません。
                - ポンプも壊れています
                    pirra.stern: 保険金が目当てなら、特注のポンプは
                        先に降ろしておくのではありませんか。
                    selma.shock: ……ポンプは無保険。たしかに、損です。
                    selma.normal: 一点、記録しておきます。
            selma.normal: 期限は明日の日没。ほかの原因が出なければ、
                保険金は払わず、船長を告発します。以上。
            set heard_selma
            music conversation
        hide
    - 耳の大きい青年
        show yost
        if heard_yost
            yost.sad: ほんと、たいしたことしてないんで……。
        else
            meet yost
            link yost
            marga: ゆうべの英雄、渡し守のヨストさ。
                救助のほうびが、町から出るんだって。
            yost.sad: や、やめてほしいっす。おれはただ……。
            pirra: 事故のときは、どちらに？
            yost.normal: *渡し場の小屋で寝てた*っす。汽笛で飛び起きて、
                桟橋から舟を出して、あとは夢中で。
            yost.sad: ……あの。けがした人、いないっすよね？
                ほんとに、ひとりも？
            pirra.smile: はい。あなたのおかげです。
            彼の皿のパイは、ひと口も減っていなかった。
            set heard_yost
        hide
    - 女将
        show marga
        if heard_marga
            marga.smile: パイのおかわりかい？
        else
            marga.sad: 牙岩と聞くと、胸がざわざわするねえ。
                十八年前の、*モルヴェイン号*を思い出してさ。
            marga: 新しい防波堤のために町じゅうで貯めた銀を、
                十箱積んだまま沈んだ。うちの亭主も一緒にね。
            marga.stern: 船長が酔っぱらってたんだとさ。
                ……調書には、そう書いてある。
            pirra.sad: …………。
            marga.normal: どうしたんだい、フォークを握りしめて。
            pirra.normal: いえ。とても、おいしいです。
            note morvane
            set heard_marga
        hide

save 4 "にしん亭"
set stage = 3
music thinking
show tavrin
tavrin: さて新入り。ひととおり聞いたな。
    いちばん妙だったのは、どれだ。
questioning 3 1 quiet
推理です。正しく答えると、右上の「核心」がともります。
    誤ると左上の「信用」が減りますが、何度でも答え直せます。
deduce "いちばん妙なことは？"
    - 保険金が高い
        tavrin: ぼろ船の保険は高いもんさ。
            海の上の話で、ありえないことがあったろう。
        call stumble
        again
    - 緑の灯がうなずいた
        call hit
        pirra.stern: 導灯です。柱に留めた灯は、うなずきません。
    - ポンプが壊れた
        tavrin: そいつは結果だ。ぶつかる前の話をしな。
        call stumble
        again
questioning off
tavrin.smile: 上等だ。船長が寝ぼけてたんでなけりゃ、
    ゆうべは灯りのほうがどうかしてた。
sound door_open
music off
show dravel.shock right slide_left
voice elder_oh
dravel: ふ、ふたりとも、ここでしたか！
    すぐ戻ってください。犯人が、名乗り出ました！
sound shock
fade out

think hair
    voice woman_hmm
    if stage <= 1
        if not saw_wheel or not saw_cargo
            pirra: （まず船。操舵室に故障はない？　積み荷は無事？）
        elif not has clay
            pirra: （岩の根もとの色が、ほかと違う気がする）
        else
            pirra: （船長には、ゆうべの針路と救助のこと、
                それから港へ来た目的を聞いておこう）
    elif stage == 2
        pirra: （店にいるのは三人。全員に聞こう。
            誰がどこにいたと言ったか、覚えておかなくちゃ）
    else
        pirra: （船長は、緑の灯の様子をなんと言っていたっけ。
            あれは、鉄の柱に留めてあるはずなのに）
