# 干潮の証人: a search against the clock, then Yost is questioned.

flag saw_anchor saw_mud saw_mast

save 1 "渡し場"
call after_1_5
set stage = 1
bg landing_low wipe_right
music suspicion
sound gulls
十二時二十五分。渡し場には、海がなかった。
show tavrin
tavrin: ヨストはおふくろさんの薬を取りに行ってる。
    戻る前に見ちまいな。俺は道を見張ってる。
pirra.sad: 留守に調べるのは、気が引けます。
tavrin: 何も出なけりゃ、あいつは疑われたことも知らずに済む。
hide
music tension
negotiation 4
上の灯は「残りの手数」です。一か所調べるたびに減ります。
    事件に関わりそうな場所から調べましょう。
look landing_low until saw_anchor and saw_mud and has glass
    - boat 渡し舟
        よく手入れされた舟だ。船べりに、六人ぶんの靴の傷。
            人を助けたことは、嘘じゃない。
        call spend_turn
    - mast 帆柱
        if has glass
            てっぺんのすすは、さっき確かめた。
        else
            帆柱のてっぺんが、すすで黒い。
                根もとの板の隙間で、何かが光った。
            sound item
            give glass
            *緑のガラス片*だ。丸みがあって、内側にすすがある。
        call spend_turn
    - anchor 錨
        錨の爪に、泥がこびりついている。
            あたりの泥は灰色なのに、これだけ*煉瓦の色*だ。
        set saw_anchor
        call spend_turn
    - mud 水ぎわ
        水ぎわは、桟橋の二百歩も先。舟は泥に座りこんでいる。
            押してみたけれど、びくともしない。
        pirra: （干潮の前後一時間は、*舟を出せない*んだ）
        set saw_mud
        call spend_turn
    - hut 小屋
        窓から、薬の空き瓶と督促状の束が見えた。
        pirra.sad: （……見なければよかった）
        call spend_turn
negotiation end
music off
sound steps
show yost.shock
yost: ……調査員さん。おれの舟に、なんか用っすか。
pirra.sad: お話があります。にしん亭まで来てください。

save 2 "にしん亭"
set stage = 2
bg tavern_day
show selma left
show brigga right
マルガさんが、表に「準備中」の札を出してくれた。
selma: 日没まで五時間十二分。手短にどうぞ。
brigga.stern: 命の恩人をつかまえて、何のまねだい。
tavrin: 新入り、あんたがやりな。見つけたのはあんただ。
hide
show yost.sad
music pursuit
questioning 5 4
pirra: 事故の夜のことを、もう一度聞かせてください。
yost: だから、小屋で寝てて……十一時の汽笛で起きて、
    桟橋から舟を出したんす。
present "その話と食い違うものは？"
    - tidetable
        call hit
    - else
        yost.normal: それと、おれが舟を出したのと、関係あるんすか？
        call miss
        again
pirra.stern: あの夜の干潮は、二十三時十分。
    十一時の渡し場は、さっきと同じ泥の原です。
pirra: 舟は出せません。五分で着けたのは、
    潮が引く前から*もう海にいた*からです。
yost.shock: あ……。そ、そうだ、夜釣りっす！
    西の沖で釣ってて。禁漁だから言えなくて。
present "舟がいた場所を示すものは？"
    - clay
        call hit
    - glass
        pirra: （これは「何をしたか」の証拠。いまは「どこにいたか」）
        again
    - else
        yost.normal: 西の沖っす。ほんとっす。
        call miss
        again
pirra.stern: あなたの錨に、これと同じ赤い泥がついていました。
    西の底は灰色です。赤いのは、防波堤の東から牙岩まで。
yost.stern: そ、それは助けに行ったときのっす！
    牙岩のそばで、錨を打ったから！
deduce "その言い分は？"
    - 筋が通っている
        selma: では、船長の告発状を書きますが。
        call miss
        again
    - 牙岩に赤い泥はない
        tavrin: おいおい。そのハンカチの泥は、どこで拾った。
        call miss
        again
    - 救助で錨は打っていない
        call hit
show brigga.sad right
brigga: ……坊や。あんた、錨なんか打たなかったよ。
    まっすぐ来て、うちの手すりに綱を投げたじゃないか。
hide brigga
yost.sad: い、いただけっす。あそこにいただけで、
    おれは、なんにも……。
present "そこで何をしていた？"
    - glass
        cutin portrait
        call hit
    - canvas
        yost: そんな袋、どの舟にもあるっす。
        pirra: （彼の舟から出たものでなければ、だめだ）
        again
    - else
        yost: ……それじゃ、わかんないっすよ。
        call miss
        again
pirra.stern: 帆柱の下に落ちていました。
    渡し舟に、緑のランプは要りませんよね。
pirra.sad: あわてて降ろして、割ったんでしょう。
    一秒でも早く、助けに行こうとして。
questioning end

save 3 "にしん亭"
set stage = 3
music grave
sound flashback
bg bg058 dots
link culprit
yost: ……砂地に乗り上げるだけだって、書いてあったんす。
    船も人も傷つかない。助ければ、ほうびが出るって。
yost: 言われた場所に錨を打って、ランプを上げて。
    船がどんどん、岩のほうへ行くのが見えて……。
yost: 叫んだけど、届かなくて。
    あの音が、ずっと耳から離れないんす。
bg tavern_day dots_inverse
show yost.sad left
show brigga.stern right
brigga: ……歯を食いしばりな。
sound thud
shake 4
げんこつは、彼の頭の上で止まって、テーブルに落ちた。
brigga.sad: 逃げることもできたのに、あんたは来た。
    そのぶんは引いとく。残りは働いて返しな。
selma: 第三者の故意。保険金は全額支払われます。……以上。
pirra.stern: ヨストさん。いま「書いてあった」と言いましたね。
    いったい、何に？
sound paper
彼は懐から、丸めた一枚の紙を取り出した。
fade out

sub overtime
    sound steps
    tavrin: よう、ヨスト。ちょうどよかった、火を貸してくれ。
        ……おっと、消えた。もう一本。
    pirra: （時間を稼いでくれている。帆柱、錨、水ぎわ！）

sub rally
    tavrin: 肩の力を抜きな、新入り。
    if progress == 0
        tavrin: あの晩の十一時、潮はどうだった。表に書いてある。
    elif progress == 1
        tavrin: 錨の爪と同じ色のものを、ハンカチに包んだろう。
    elif progress == 2
        tavrin: 船長は言ってたぜ。「錨も打たず」ってな。
    else
        tavrin: 帆柱の下で拾ったやつを、見せてやれ。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （灯を吊るした帆柱。舟を留めた錨。
            それに、この水ぎわの遠さ。見るのは三つ）
    elif stage == 2
        if progress == 0
            pirra: （さっきの渡し場は干潮だった。では、あの夜の十一時は？）
        elif progress == 1
            pirra: （錨は、海の底の色を持ち帰る）
        elif progress == 2
            pirra: （船長は、渡し舟がどうやって横づけしたと言った？）
        else
            pirra: （にせの灯の色をしたものを、彼の舟で拾った）
    else
        pirra: （この人が自分で考えた手口とは思えない。
            誰かが、書いて教えたんだ）
